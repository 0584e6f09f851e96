/*
 * Registers each icon with Skin during static initialisation and keeps the string it returns for
 * it. Shapes are drawn around the origin, and their rims, outlines and shadows have to fit within
 * half the stated size.
 */
using SkiaSharp;

namespace Content.Views;

/// <summary>The small pictures on buttons and bars.</summary>
internal static class Icons
{
    public static readonly string Coin = Skin.AddCentred("coin", 100, 100, canvas =>
    {
        canvas.Candy(Figure.Circle(0, 0, 37), Palette.Gold, rim: 6, lip: 4);
        canvas.Fill(Figure.Circle(0, -1, 27), Color.Hex(0xF5A018));
        // The lighter disc sits 3 lower and is clipped to the darker one, leaving a dark crescent
        // at the top that makes the face look sunken.
        canvas.Inside(Figure.Circle(0, -1, 27), () => canvas.Fill(Figure.Circle(0, 2, 27), Color.Hex(0xFFB723)));
        canvas.Fill(Figure.Star(17).Moved(0, 2.5f), Color.Hex(0xE88A10), grow: 2);
        canvas.Fill(Figure.Star(17), Color.Hex(0xFFF3B8), grow: 2);
    });

    public static readonly string Gear = Skin.AddCentred("gear", 64, 64, canvas =>
    {
        var teeth = Enumerable.Range(0, 8).Select(i => Figure.Box(-5.5f, -26, 5.5f, 0, 4).Turned(45 * i));
        // The hole is cut last because the teeth reach the centre and would fill it again.
        var gear = Figure.Circle(0, 0, 19).With([.. teeth]).Without(Figure.Circle(0, 0, 8.5f));
        canvas.Fill(gear.Moved(0, 3), Skin.Shadow);
        canvas.Fill(gear, Palette.White);
    });

    /// <summary>
    /// The ring runs 290 degrees clockwise and ends just past the top, where the arrowhead joins
    /// it. Turning comes after the union, so both move together.
    /// </summary>
    public static readonly string Restart = Skin.AddCentred("restart", 84, 84, canvas => canvas.Inked(
        Figure.Sector(75, 365, 19, 24).With(Figure.Svg("M3 -31 L20 -20 L3 -11 Z")).Grown(3).Turned(15), outline: 6));

    public static readonly string Skip = Skin.AddCentred("skip", 84, 84, canvas => canvas.Inked(
        Figure.Svg("M-26 -16 L-4 0 L-26 16 Z M3 -16 L25 0 L3 16 Z").Grown(4), outline: 6));

    public static readonly string Star = Skin.AddCentred("star", 120, 120, canvas =>
    {
        canvas.Candy(Figure.Star(42, 0.52f).Grown(7), Palette.Gold, rim: 6, lip: 7);
        // The oval is turned about the star's centre, not its own, which also shifts it about 5 to
        // the left.
        canvas.Shine(Figure.Oval(0, -20, 5, 10).Turned(-14), 0.6f);
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly string Sparkle = Skin.AddCentred("sparkle", 64, 64, canvas =>
        canvas.Fill(Figure.Svg("M0 -29 Q4 -4 29 0 Q4 4 0 29 Q-4 4 -29 0 Q-4 -4 0 -29 Z"), Palette.White, grow: 2));

    /// <summary>White, to be tinted.</summary>
    public static readonly string Dot = Skin.AddCentred("dot", 64, 64, canvas =>
        canvas.Fill(Figure.Circle(0, 0, 31), Palette.White));

    /// <summary>White, to be tinted.</summary>
    public static readonly string Ring = Skin.AddCentred("ring", 160, 160, canvas =>
        canvas.Line(Figure.Circle(0, 0, 73), Palette.White, 11));
}
