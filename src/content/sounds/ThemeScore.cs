namespace Content.Sounds;

/// <summary>The notes of the theme: a tune, its answer, a calmer middle, and eight bars' rest for the ear.</summary>
internal static class ThemeScore
{
    private static readonly Chord C = new("C3", "G2", ["G3", "C4", "E4"]);
    private static readonly Chord Dm = new("D3", "A2", ["A3", "C4", "F4"]);
    private static readonly Chord Em = new("E2", "B2", ["G3", "B3", "E4"]);
    private static readonly Chord F = new("F2", "C3", ["A3", "C4", "F4"]);
    private static readonly Chord G = new("G2", "D3", ["G3", "B3", "D4"]);
    private static readonly Chord Am = new("A2", "E2", ["A3", "C4", "E4"]);

    private static readonly (Chord, string)[] Opening =
    [
        (C, "E5 .  G5 .  A5 G5 .  E5"),
        (Am, ".  .  C5 D5 E5 .  C5 ."),
        (F, "A4 .  C5 .  F5 E5 .  C5"),
        (G, "D5 .  .  .  .  .  G4 ."),
    ];

    public static Section[] Sections { get; } =
    [
        new(Instrument.Marimba, Drums: true, Ripple: false,
        [
            .. Opening,
            (C, "E5 .  G5 .  A5 G5 .  E5"),
            (Am, ".  .  C6 .  A5 G5 E5 ."),
            (Dm, "F5 .  E5 .  D5 .  A4 C5"),
            (G, "D5 .  .  .  .  .  .  ."),
        ]),
        new(Instrument.Marimba, Drums: true, Ripple: false,
        [
            .. Opening,
            (Em, "G5 .  E5 G5 .  B5 .  G5"),
            (Am, "A5 .  E5 .  C5 D5 E5 ."),
            (G, "D5 .  E5 D5 .  B4 .  G4"),
            (C, "C5 .  .  .  .  .  .  ."),
        ]),
        new(Instrument.Bell, Drums: true, Ripple: true,
        [
            (F, "A5 .  .  G5 .  .  F5 ."),
            (G, "G5 .  .  D5 .  .  .  ."),
            (Em, "G5 .  .  E5 .  .  B4 ."),
            (Am, "C5 .  D5 .  E5 .  .  ."),
            (F, "A5 .  .  G5 .  .  F5 ."),
            (C, "G5 .  .  E5 .  .  C5 ."),
            (Dm, "D5 .  F5 .  A5 .  F5 ."),
            (G, "G5 .  .  .  .  .  .  ."),
        ]),
        new(Instrument.Keys, Drums: false, Ripple: true,
        [
            (Am, "E5"),
            (F, ".  .  .  .  C5 .  A4 ."),
            (C, "G4"),
            (G, ""),
            (Am, "E5"),
            (F, ".  .  .  .  C5 .  F5 ."),
            (Dm, "D5"),
            (G, ".  .  .  .  G4 A4 B4 D5"),
        ]),
    ];

    /// <summary>The two notes that the bass rocks between, and the notes that the keys hold.</summary>
    internal sealed record Chord(string Root, string Fifth, string[] Notes);

    /// <summary>A run of bars. A melody has a word for each eighth, a dot being a rest; a ripple is a broken chord.</summary>
    internal sealed record Section(Instrument Lead, bool Drums, bool Ripple, (Chord Chord, string Melody)[] Bars);
}
