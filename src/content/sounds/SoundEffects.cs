/*
 * Describes each sound as a recipe that lays glides, noise and instrument notes on a Tape.
 * Tape.Clip runs the recipe and then scales the result to the given peak, so levels inside a
 * recipe only balance its layers against each other. AddRoom works on what is already on the tape,
 * so it comes last. Times are in seconds, and a wave that outlasts its clip is cut off; the last
 * 15% of each clip is faded out.
 */
using Engine.Sound;

namespace Content.Sounds;

/// <summary>The game's short sounds. The pitched ones are in the key of the music, so that they sit on top of it.</summary>
public static class SoundEffects
{
    public static SoundClip ButtonClick { get; } = Tape.Clip("button_click", 0.1, peak: 0.5f, tape =>
    {
        tape.Add(0, Waves.Glide(330, 900, 0.09f));
        tape.Add(0, Waves.Noise(2400, 1500, 0.015f), 0.3f);
    });

    /// <summary>
    /// The second note enters at 0.06, before the first has ended at 0.09, so the two run together.
    /// The quiet G6 only brightens the C6.
    /// </summary>
    public static SoundClip Coin { get; } = Tape.Clip("coin", 0.45, peak: 0.45f, tape =>
    {
        tape.Add(0, Instrument.Bell.Play("G5", 0.09f), 0.7f, pan: -0.1f);
        tape.Add(0.06, Instrument.Bell.Play("C6", 0.3f), pan: 0.1f);
        tape.Add(0.06, Instrument.Bell.Play("G6", 0.2f), 0.25f);
        tape.AddRoom(0.3f);
    });

    /// <summary>
    /// The run's last note starts at 0.5 and the closing chord at 0.62. The horns enter 0.008
    /// apart, as good as together, while the bells climb over them. The last bell ends at 0.86 +
    /// 0.9 = 1.76, within the 2 seconds.
    /// </summary>
    public static SoundClip Win { get; } = Tape.Clip("win_sound", 2, peak: 0.65f, tape =>
    {
        Phrase(tape, Instrument.Marimba, "G4 C5 E5 G5 E5 G5", at: 0, gap: 0.1f, length: 0.4f, level: 1);
        Phrase(tape, Instrument.Horn, "G4 C5 E5 G5 E5 G5", at: 0, gap: 0.1f, length: 0.13f, level: 0.4f);
        Phrase(tape, Instrument.Horn, "C4 G4 E5 C6", at: 0.62f, gap: 0.008f, length: 1.1f, level: 0.35f);
        Phrase(tape, Instrument.Bell, "C6 E6 G6 C7", at: 0.62f, gap: 0.08f, length: 0.9f, level: 0.35f);
        tape.AddRoom(0.5f);
    });

    /// <summary>
    /// Three horn notes step down 0.28 apart, so the low chord falls on the next beat, 3 × 0.28 =
    /// 0.84, together with the marimba's fourth note.
    /// </summary>
    public static SoundClip Lose { get; } = Tape.Clip("lose_sound", 2, peak: 0.55f, tape =>
    {
        Phrase(tape, Instrument.Horn, "E4 D#4 D4", at: 0, gap: 0.28f, length: 0.27f, level: 1);
        Phrase(tape, Instrument.Marimba, "E5 D#5 D5 C5", at: 0, gap: 0.28f, length: 0.4f, level: 0.35f);
        Phrase(tape, Instrument.Horn, "C4 A3 A2", at: 0.84f, gap: 0.01f, length: 0.95f, level: 0.6f);
        tape.AddRoom(0.4f);
    });

    public static SoundClip Hit { get; } = Tape.Clip("hit", 0.25, peak: 0.65f, tape =>
    {
        tape.Add(0, Waves.Glide(260, 75, 0.24f));
        tape.Add(0, Waves.Glide(640, 260, 0.13f), 0.6f);
        tape.Add(0, Waves.Noise(1500, 400, 0.11f), 0.9f);
    });

    public static SoundClip Kill { get; } = Tape.Clip("kill", 0.45, peak: 0.65f, tape =>
    {
        tape.Add(0, Waves.Glide(340, 65, 0.34f));
        tape.Add(0, Waves.Noise(2600, 600, 0.16f), 0.8f);
        tape.Add(0.05, Waves.Glide(420, 1300, 0.24f), 0.6f);
        tape.AddRoom(0.25f);
    });

    /// <summary>
    /// The two long noises differ in range and start 0.02 apart, one to each side, which makes the
    /// rumble wide.
    /// </summary>
    public static SoundClip Explosion { get; } = Tape.Clip("explosion", 1.5, peak: 0.8f, tape =>
    {
        tape.Add(0, Waves.Glide(150, 38, 0.9f), 0.9f);
        tape.Add(0, Waves.Noise(3000, 700, 0.2f), 0.7f);
        tape.Add(0, Waves.Noise(900, 90, 1.4f, attack: 0.01f), pan: -0.5f);
        tape.Add(0.02, Waves.Noise(700, 110, 1.4f, attack: 0.01f), pan: 0.5f);
        tape.AddRoom(0.5f);
    });

    public static SoundClip Glass { get; } = Tape.Clip("glass", 1, peak: 0.55f, tape =>
    {
        tape.Add(0, Waves.Glide(300, 90, 0.15f), 0.6f);
        tape.Add(0, Waves.Noise(7000, 3500, 0.35f));
        Phrase(tape, Instrument.Bell, "E7 A6 G7 C7 D7 G6 E7 C7", at: 0.02f, gap: 0.055f, length: 0.2f, level: 0.25f);
        tape.AddRoom(0.35f);
    });

    /// <summary>A pair is drawn together: it rises toward the pop of the merge.</summary>
    public static SoundClip Stretch { get; } = Tape.Clip("stretch", 0.5, peak: 0.35f, tape =>
    {
        for (int i = 0; i < 6; i++)
        {
            // Each glide starts 1.22 times higher than the last, from 260 to about 703, and itself
            // rises by 1.6.
            float pitch = 260 * MathF.Pow(1.22f, i);
            // The sides alternate while the width shrinks: -0.5, 0.42, -0.33, 0.25, -0.17, 0.08.
            // The sound closes in on the middle as it grows louder.
            tape.Add(0.06 * i, Waves.Glide(pitch, pitch * 1.6f, 0.16f), 0.5f + 0.1f * i, pan: (i % 2 - 0.5f) * (1 - i / 6f));
        }
    });

    public static SoundClip Merge { get; } = Tape.Clip("merge", 0.9, peak: 0.7f, tape =>
    {
        tape.Add(0, Waves.Glide(220, 60, 0.28f));
        tape.Add(0, Waves.Noise(3200, 600, 0.18f), 0.6f);
        tape.Add(0.02, Waves.Glide(300, 1100, 0.16f), 0.6f);
        // The notes begin just as the rising glide ends, at 0.02 + 0.16 = 0.18.
        Phrase(tape, Instrument.Marimba, "G5 C6 E6", at: 0.18f, gap: 0.06f, length: 0.45f, level: 0.35f);
        tape.AddRoom(0.3f);
    });

    /// <summary>
    /// Plays the notes in turn, gap seconds apart, leaning left and right by turns. A length above
    /// the gap lets them overlap. Names must be parted by exactly one space, since an empty name
    /// has no letter for Pitch to read.
    /// </summary>
    private static void Phrase(Tape tape, Instrument instrument, string notes, float at, float gap, float length, float level)
    {
        foreach ((int index, string note) in notes.Split(' ').Index())
        {
            tape.Add(at + index * gap, instrument.Play(note, length), level, pan: index % 2 == 0 ? -0.2f : 0.2f);
        }
    }
}
