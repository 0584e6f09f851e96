/*
 * Registers the knob and lit track of a switch, the on and off signs for sound and vibration, and
 * a star. Each sign is a coloured disc with a white glyph, and the on and off versions build on
 * the same speaker or phone outline, so a change to that outline alters both.
 */
using SkiaSharp;

namespace Content.Views;

/// <summary>The pictures of the settings popup: the parts of a switch and the signs of what it switches.</summary>
internal static class SettingsArt
{
    public static readonly string Knob = Skin.AddCentred("knob", 100, 100, canvas =>
    {
        canvas.Fill(Figure.Circle(0, 3, 43), Skin.Shadow);
        canvas.Fill(Figure.Circle(0, -2, 42), Palette.Stone);
        // The white circle sits 7 higher than the stone one and is clipped to it, which leaves a
        // stone crescent along the bottom as shading.
        canvas.Inside(Figure.Circle(0, -2, 42), () => canvas.Fill(Figure.Circle(0, -9, 42), Palette.White));
    });

    /// <summary>Lies in the well of a switch that is on.</summary>
    public static readonly string LitTrack = Skin.Add("track_lit", 88, 58, border: new(32, 0), paint: canvas =>
        canvas.Blend(Figure.Pill(0, 0, 88, 58), Skin.Green.Deep(), Skin.Green, Skin.Green));

    public static readonly string SoundOn = Sign("sound_on", Skin.Blue, canvas =>
        canvas.Fill(Speaker.With(Wave(13), Wave(24)), Palette.White));

    public static readonly string SoundOff = Sign("sound_off", Palette.Steel, canvas =>
        canvas.Fill(Speaker.With(Figure.Svg("M10 -7 L24 7 M24 -7 L10 7").Thick(5)), Palette.White));

    public static readonly string VibrationOn = Sign("vibration_on", Skin.Coral, canvas =>
    {
        var buzz = Figure.Svg("M19 -10 V10 M27 -5 V5").Thick(4);
        canvas.Fill(Phone.With(buzz, buzz.Mirrored()).Turned(14), Palette.White);
    });

    public static readonly string VibrationOff = Sign("vibration_off", Palette.Steel, canvas =>
    {
        var slash = Figure.Svg("M-19 -17 L19 17");
        // The wide slash is cut out before the thin one is added, leaving a gap of (11 - 4.5) / 2
        // = 3.25 on either side where the disc shows through.
        canvas.Fill(Phone.Without(slash.Thick(11)).With(slash.Thick(4.5f)), Palette.White);
    });

    public static readonly string RateStar = Skin.AddCentred("rate_star", 84, 84, canvas =>
        canvas.Inked(Figure.Star(25, 0.5f).Grown(3).Moved(-3, 0), outline: 6));

    private static SKPath Speaker => Figure.Svg("M-24 -6 H-15 L-3 -16 V16 L-15 6 H-24 Z").Grown(2.5f);

    private static SKPath Phone => Figure.Box(-13, -22, 13, 22, 6).Without(Figure.Box(-8.5f, -16, 8.5f, 12, 2));

    /// <summary>
    /// A radius of 13 gives a sliver from 12.5 to 13.5, which the growth then thickens into a
    /// rounded stroke.
    /// </summary>
    private static SKPath Wave(float radius) => Figure.Sector(52, 128, radius - 0.5f, radius + 0.5f).Grown(2);

    private static string Sign(string name, Color color, Action<SKCanvas> paint) => Skin.AddCentred(name, 92, 92, canvas =>
    {
        canvas.Face(Figure.Circle(0, 0, 44), color, lip: 5);
        canvas.At(0, -2, () => paint(canvas));
    });
}
