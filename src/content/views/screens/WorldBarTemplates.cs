/*
 * Builds the views for health and progress bars, each with the layer's transform as container and
 * templates for the bars themselves. Both kinds of bar are put together from AddTrough and
 * AddFill, so the sizes here govern them all.
 */
using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The health and progress bars that stand over things in the world, and their layers.</summary>
internal static class WorldBarTemplates
{
    private const float FillWidth = 184;
    private const float FillHeight = 22;

    private static readonly Template HealthBar = new("Health Bar", root =>
    {
        var bar = root.Add(new Widget { Size = new(FillWidth, FillHeight) });
        // The initialisers add the sprites in this order, from the back to the front: trough,
        // previousFill, fill. The paler previousFill therefore shows only where it reaches further
        // than fill; swapping the two would bury fill.
        root.Add(new HealthBarItem
        {
            background = AddTrough(bar),
            previousFill = AddFill(bar, Plates.Pill).Tinted(Palette.Lamplight),
            fill = AddFill(bar, Plates.GreenFill),
            fillCurve = Curve.Smooth((0, 0), (1, 1)),
            defaultColor = Skin.Well,
            blinkColors = [Skin.Well, Palette.Danger],
            visuals = [new(HealthBarKind.Player, Plates.GreenFill), new(HealthBarKind.Enemy, Plates.RedFill)],
        });
    });

    public static HealthBarView BuildHealth(Widget view) =>
        new() { container = view.Transform, healthBarItemTemplate = HealthBar };

    public static ProgressView BuildProgress(Widget view) => new()
    {
        container = view.Transform,
        progressBars = [new(ProgressBar(Plates.GreenFill), "Default"), new(ProgressBar(Plates.RedFill), "Danger")],
    };

    /// <summary>
    /// Each call makes a template of its own that remembers its fill sprite, so the two progress
    /// bars differ in that alone.
    /// </summary>
    private static Template ProgressBar(string fill) => new("Progress Bar", root =>
    {
        // Unseen until it is shown, so that it does not flash up between being requested and that.
        var bar = root.Add(new Widget { Size = new(FillWidth + 60, 76), Alpha = 0 });
        var gauge = bar.AddGroup("Gauge", 28);
        AddTrough(gauge);
        var progress = AddFill(gauge, fill);
        progress.FillAmount = 0;
        // Added after the gauge so that it lies over the gauge's left end: the disc reaches from
        // -136 to -52, and the trough, moved 28 to the right, starts at -73.
        var disc = bar.AddSprite(Plates.VioletDisc, -94, 0, 84);
        root.Add(new ProgressBarItem { progress = progress, icon = disc.AddSprite(Icons.Gear, 0, 2, 48) });
    });

    /// <summary>Answers with the dark inside, which can be tinted apart from the rim.</summary>
    private static SpriteWidget AddTrough(Widget bar)
    {
        // Three pills lie on one another: a shadow 4 lower, a rim of 202 by 40 and an inside of
        // 192 by 30. That makes the rim 5 thick and leaves 4 of the dark around a full fill of 184
        // by 22.
        bar.AddSprite(Plates.Pill, 0, -4, FillWidth + 18, FillHeight + 18).Tinted(Skin.Shadow);
        bar.AddSprite(Plates.Pill, 0, 0, FillWidth + 18, FillHeight + 18);
        return bar.AddSprite(Plates.Pill, 0, 0, FillWidth + 8, FillHeight + 8).Tinted(Skin.Well);
    }

    private static SpriteWidget AddFill(Widget bar, string sprite)
    {
        // With its pivot on its left edge, the fill is placed at -92 to be centred when full, and
        // a change of width moves only its right end.
        var fill = bar.AddSprite(sprite, -FillWidth / 2, 0, FillWidth, FillHeight);
        fill.Pivot = new Vector2(0, 0.5f);
        return fill;
    }
}
