using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The touch stick: a ring and a knob, on a widget that reaches past the screen wherever it is moved.</summary>
internal static class TouchStickTemplate
{
    public static TouchStickView Build(Widget view)
    {
        (view.Size, view.CatchesPointer, view.PointerAlpha) = (new Vector2(100_000), true, 0);
        var ring = view.AddSprite(Icons.Ring, 0, 0, 280);
        ring.AddSprite(Icons.Dot, 0, 0, 246).Tinted(Palette.Ink.WithAlpha(0.5f));
        return new TouchStickView
        {
            container = view.Transform,
            sprBackground = ring,
            sprStick = view.AddSprite(Plates.VioletDisc, 0, 0, 150),
            maxAlpha = 0.85f,
            radius = 100,
        };
    }
}
