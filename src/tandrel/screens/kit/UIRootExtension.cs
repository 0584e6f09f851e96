using Engine.Rendering;
using Engine.UI;

namespace Kestrov;

/// <summary>Conversions into the UI root's coordinates.</summary>
public static class UIRootExtension
{
    /// <summary>The size of the screen in UI units, rounded up.</summary>
    public static Vector2 ScreenInUnits(this UIRoot aRoot)
    {
        // Multiplying first keeps the height exact, which dividing first would now and then round up by a unit.
        var size = Screen.Size * aRoot.ActiveHeight / Screen.Height;
        return new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
    }

    /// <summary>The point of the UI that lies over a point of the world.</summary>
    public static Vector3 FromWorld(this UIRoot aRoot, Camera aCamera, Vector3 aWorldPosition) =>
        new((aCamera.WorldToViewport(aWorldPosition).XY - new Vector2(0.5f)) * aRoot.ScreenInUnits(), 0);
}
