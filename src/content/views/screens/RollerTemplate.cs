using Engine.UI;
using Kestrov;
using SkiaSharp;

namespace Content.Views;

/// <summary>The reward roller: a dial whose picture, numbers and pay-outs all come from one table.</summary>
internal static class RollerTemplate
{
    private const float InnerRadius = 168;
    private const float OuterRadius = 282;

    // The same from either end, since the roller counts from the right and the dial is painted from the left.
    private static readonly (float Degrees, float Multiplier, Color Color)[] Scale =
    [
        (23, 1, Skin.Blue), (23, 2, Skin.Green), (22, 3, Palette.Orange), (24, 5, Palette.Pink),
        (22, 3, Palette.Orange), (23, 2, Skin.Green), (23, 1, Skin.Blue),
    ];

    private static readonly float HalfSweep = Scale.Sum(stretch => stretch.Degrees) / 2;

    private static readonly string Dial = Skin.Add("roller_dial", 590, 300, canvas =>
        canvas.At(295, 300, () => PaintDial(canvas)));

    private static readonly string Needle = Skin.Add("roller_needle", 100, 250, canvas => canvas.At(50, 200, () =>
    {
        canvas.Candy(Figure.Svg("M0 -188 L18 0 H-18 Z").Grown(4).With(Figure.Circle(0, 0, 34)), Skin.Well, rim: 7, lip: 0);
        canvas.Face(Figure.Circle(0, 0, 16), Palette.Gold, lip: 3);
    }));

    /// <summary>Adds the roller with the pivot of its needle at x and y.</summary>
    public static RollerEnlarger Add(Widget parent, float x, float y, Label value)
    {
        var roller = parent.AddGroup("Roller", x, y);
        roller.AddSprite(Dial, 0, 150);
        foreach (var (from, to, multiplier, _) in Stretches())
        {
            var at = Figure.Polar((from + to) / 2, (InnerRadius + OuterRadius) / 2 + 6);
            roller.AddLabel($"×{multiplier}", at.X, -at.Y, 38 + 3 * multiplier);
        }

        var needle = roller.AddSprite(Needle);
        needle.Pivot = new Vector2(0.5f, 0.2f);
        return roller.Owner.Add(new RollerEnlarger
        {
            pivot = needle.Transform,
            lblValue = value,
            lowerAngle = -HalfSweep,
            upperAngle = HalfSweep,
            factors = [.. Scale.Select(stretch => new RollerEnlarger.FactorItem(stretch.Degrees, stretch.Multiplier))],

            // An even pace, slow enough that the needle spends a sixth of a second on the best multiplier.
            curve = Curve.Linear((0, 0), (1, 1)),
            animationSpeed = 0.9f,
        });
    }

    private static IEnumerable<(float From, float To, float Multiplier, Color Color)> Stretches()
    {
        var from = -HalfSweep;
        foreach (var (degrees, multiplier, color) in Scale)
        {
            yield return (from, from += degrees, multiplier, color);
        }
    }

    private static void PaintDial(SKCanvas canvas)
    {
        canvas.Rim(Figure.Sector(-HalfSweep, HalfSweep, InnerRadius, OuterRadius), 10);
        foreach (var (from, to, _, color) in Stretches())
        {
            var stretch = Figure.Sector(from, to, InnerRadius, OuterRadius);
            canvas.Blend(stretch, color.Pale(0.15f), color);
            canvas.Fill(Figure.Sector(from, to, InnerRadius, InnerRadius + 16), color.Deep());
            canvas.Line(stretch, Palette.White, 5);
        }
    }
}
