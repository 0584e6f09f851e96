/*
 * Registers each picture with Skin during static initialisation and keeps the string it returns.
 * The painting callbacks build shapes with Figure and lay them down from back to front with the
 * canvas methods of Brushes, so a later call covers an earlier one.
 */
using SkiaSharp;

namespace Content.Views;

/// <summary>The large pictures that set the mood of a screen.</summary>
internal static class Emblems
{
    public static readonly string Trophy = Skin.AddCentred("trophy", 320, 300, canvas =>
    {
        var cup = Figure.Svg("M-84 -110 H84 V-58 C84 4 44 34 0 34 C-44 34 -84 4 -84 -58 Z");
        var handle = Figure.Svg("M80 -84 H112 C140 -84 140 -10 56 -2").Thick(20);
        var handles = handle.With(handle.Mirrored());
        var stem = Figure.Svg("M-16 20 H16 C16 60 22 70 46 86 H-46 C-22 70 -16 60 -16 20 Z");
        var (brim, foot) = (Figure.Pill(-98, -130, 98, -100), Figure.Box(-72, 80, 72, 126, 16));
        // One rim around the union keeps white lines from showing between the parts. The foot ends
        // at 126, its rim at 136 and the shadow at 146, within the half height of 150.
        canvas.Rim(cup.With(handles, stem, brim, foot), 10);
        canvas.Face(handles, Palette.Orange.Pale(0.15f), lip: 5);
        canvas.Blend(stem, Palette.Orange, Palette.Gold);
        canvas.Face(cup, Palette.Gold, lip: 12);
        // The brim later covers this band down to -100, leaving 8 units as a shadow beneath it.
        canvas.Fill(Figure.Box(-84, -104, 84, -92), Palette.Gold.Deep());
        canvas.Face(brim, Palette.Gold.Pale(0.2f), lip: 5);
        canvas.Face(foot, Palette.Sleeve, lip: 8);
        canvas.Fill(Figure.Star(33).Moved(0, -32), Palette.Gold.Deep(), grow: 5);
        canvas.Fill(Figure.Star(33).Moved(0, -37), Palette.Trim, grow: 5);
        canvas.Shine(Figure.Svg("M-64 -76 C-66 -44 -60 -24 -48 -10").Thick(11), 0.55f);
    });

    public static readonly string BrokenHeart = Skin.AddCentred("broken_heart", 360, 300, canvas =>
    {
        // Both halves start with this line, from the bottom tip up to the notch, so their torn
        // edges match.
        const string Crack = "M0 108 L-12 50 L18 14 L-18 -24 L0 -72";
        // The opposite turns open the heart at the top: the notch ends up about 54 units apart
        // before growing, while the tips stay close enough for the grown halves to touch.
        var left = Figure.Svg(Crack + " C-28 -130 -128 -118 -128 -40 C-128 22 -56 64 0 108 Z").Grown(4).Turned(-8).Moved(-14, -4);
        var right = Figure.Svg(Crack + " C28 -130 128 -118 128 -40 C128 22 56 64 0 108 Z").Grown(4).Turned(8).Moved(20, 0);
        canvas.Rim(left.With(right), 10);
        canvas.Face(left, Palette.Danger, lip: 15);
        canvas.Face(right, Palette.Danger, lip: 15);
        canvas.Shine(Figure.Svg("M-124 -34 C-126 -56 -114 -72 -96 -76").Thick(14), 0.55f);
    });

    /// <summary>One beam of a sunburst, white, rising from the middle of its bottom edge.</summary>
    public static readonly string Beam = Skin.Add("beam", 160, 600, detail: 0.45f, paint: canvas => canvas.Blend(
        Figure.Svg("M2 0 H158 L80 600 Z"), Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.6f), Palette.White));

    /// <summary>Lies between a popup and the scene: dense at the top, where captions stand, and thin lower down.</summary>
    public static readonly string Veil = Skin.Add("veil", 24, 512, border: new(8, 0), detail: 0.4f, paint: canvas => canvas.Blend(
        Figure.Box(-8, -8, 32, 520),
        Skin.Indigo.WithAlpha(0.92f), Skin.Indigo.WithAlpha(0.72f), Skin.Indigo.WithAlpha(0.6f), Skin.Indigo.WithAlpha(0.6f)));

    /// <summary>
    /// The box overshoots the picture by 8 on all sides, which keeps its soft edges out of view.
    /// The four colours are spread evenly, at -8, 168, 344 and 520.
    /// </summary>
    public static readonly string Dusk = Skin.Add("dusk", 24, 512, border: new(8, 0), detail: 0.1f, paint: canvas =>
        canvas.Blend(Figure.Box(-8, -8, 32, 520), Skin.Blue, Palette.Sleeve.Pale(0.1f), Palette.Violet, Palette.Pink.Pale(0.3f)));
}
