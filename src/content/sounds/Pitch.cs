namespace Content.Sounds;

/// <summary>Note names as frequencies.</summary>
internal static class Pitch
{
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" or "F#5", in equal temperament.</summary>
    public static float Of(string note)
    {
        int semitone = Octave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - Octave.IndexOf('A')) / 12f);
    }
}
