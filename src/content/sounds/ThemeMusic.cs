/*
 * Renders the theme onto one Tape when the callback given to Tape.Clip runs. EachBar walks
 * ThemeScore.Sections twice: for melody and chords, then, once the room has been added, for bass
 * and percussion. It keeps _barStart at the time of the current bar, and Strike turns an eighth of
 * that bar into a place on the tape, so the Play methods belong inside an EachBar callback.
 */
using Engine.Sound;

namespace Content.Sounds;

/// <summary>The band that plays <see cref="ThemeScore"/> into a seamless loop of about a minute.</summary>
public sealed class ThemeMusic
{
    private const double Beat = 60.0 / 112;
    private const double Bar = 4 * Beat;

    // Where in a beat its second eighth note falls; a little past the middle gives the tune its lilt.
    private const double Swing = 0.57;

    /// <summary>
    /// Indexes into Chord.Notes by eighth, so a rippled chord needs at least three notes. Static
    /// initialisers run from the top down and Clip's callback reads this, so keep it above Clip.
    /// </summary>
    private static readonly int[] RippleOrder = [0, 1, 2, 1, 0, 1, 2, 1];

    private readonly Tape _tape;
    private readonly RandomSource _touch = new(1);
    private readonly float[] _kick = Waves.Glide(130, 50, 0.2f);
    private readonly float[] _snap = Waves.Noise(2200, 1500, 0.07f);
    private readonly float[] _shaker = Waves.Noise(6000, 5500, 0.07f, attack: 0.012f);
    private readonly Dictionary<(Instrument, string, float), float[]> _notes = [];
    private double _barStart;

    private ThemeMusic(Tape tape) => _tape = tape;

    /// <summary>
    /// The length follows from the score: 32 bars of 4 * 60 / 112 seconds come to about 68.6
    /// seconds.
    /// </summary>
    public static SoundClip Clip { get; } = Tape.Clip(
        "theme",
        ThemeScore.Sections.Sum(section => section.Bars.Length) * Bar,
        peak: 0.4f,
        tape => new ThemeMusic(tape).Perform(),
        looped: true);

    private void Perform()
    {
        EachBar((section, chord, melody) =>
        {
            PlayMelody(section.Lead, melody);
            PlayChord(chord, section.Ripple);
        });
        _tape.AddRoom(0.55f);

        // The low end goes on after the room, which would only muddy it.
        EachBar((section, chord, _) =>
        {
            PlayBass(chord, section.Drums);
            PlayPercussion(section.Drums);
        });
    }

    private void EachBar(Action<ThemeScore.Section, ThemeScore.Chord, string> play)
    {
        // Perform walks the bars twice, so without this reset the second pass would land after the
        // first.
        _barStart = 0;
        foreach (ThemeScore.Section section in ThemeScore.Sections)
        {
            foreach ((ThemeScore.Chord chord, string melody) in section.Bars)
            {
                play(section, chord, melody);
                _barStart += Bar;
            }
        }
    }

    private void PlayMelody(Instrument lead, string melody)
    {
        // Runs of spaces count as one, so a word's index is its eighth. An empty melody strikes
        // nothing, and a ninth word would fall on the next bar's first beat.
        foreach ((int eighth, string note) in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
            {
                Strike(eighth, Note(lead, note, 0.9f), lead == Instrument.Marimba ? 0.8f : 0.5f, pan: 0.15f);
            }
        }
    }

    private void PlayChord(ThemeScore.Chord chord, bool ripple)
    {
        foreach (string note in chord.Notes)
        {
            if (ripple)
            {
                Strike(0, Note(Instrument.Keys, note, (float)Bar), 0.16f, pan: -0.4f);
            }
            else
            {
                // With the swing, eighths 2, 5 and 6 fall 1, 2.57 and 3 beats into the bar.
                Strike(2, Note(Instrument.Keys, note, 0.2f), 0.2f, pan: -0.4f);
                Strike(5, Note(Instrument.Keys, note, 0.14f), 0.12f, pan: -0.4f);
                Strike(6, Note(Instrument.Keys, note, 0.3f), 0.18f, pan: -0.4f);
            }
        }

        // Starts at 1 because the held chord already sounds on 0. For C it plays C4 E4 C4 G3 C4 E4
        // C4.
        for (int eighth = 1; ripple && eighth < RippleOrder.Length; eighth++)
        {
            Strike(eighth, Note(Instrument.Marimba, chord.Notes[RippleOrder[eighth]], 0.5f), 0.3f, pan: 0.5f);
        }
    }

    private void PlayBass(ThemeScore.Chord chord, bool walking)
    {
        Strike(0, Note(Instrument.Bass, chord.Root, walking ? 0.6f : 1.6f), 0.5f);
        if (walking)
        {
            Strike(3, Note(Instrument.Bass, chord.Root, 0.18f), 0.3f);
            Strike(4, Note(Instrument.Bass, chord.Fifth, 0.6f), 0.42f);
        }
    }

    private void PlayPercussion(bool drums)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            Strike(eighth, _shaker, eighth % 2 == 0 ? 0.1f : 0.17f, pan: 0.45f);
            if (drums && eighth % 2 == 0)
            {
                Strike(eighth, eighth % 4 == 0 ? _kick : _snap, eighth % 4 == 0 ? 0.55f : 0.3f);
            }
        }
    }

    /// <summary>
    /// A repeated note of the same length gets the same array back, so nothing may write into it.
    /// </summary>
    private float[] Note(Instrument instrument, string note, float seconds) =>
        _notes.TryGetValue((instrument, note, seconds), out float[]? wave)
            ? wave
            : _notes[(instrument, note, seconds)] = instrument.Play(note, seconds);

    // No two notes are struck equally hard, which is most of what keeps a loop from sounding like a machine.
    private void Strike(int eighth, float[] wave, float level, float pan = 0) =>
        _tape.Add(_barStart + (eighth / 2 + eighth % 2 * Swing) * Beat, wave, level * _touch.Range(0.85f, 1f), pan);
}
