namespace Engine.UI;

/// <summary>A widget with all that it inherits this frame. Placements sort from the back to the front.</summary>
/// <param name="ToRoot">From the widget's own space to UI units.</param>
/// <param name="Clip">What the panels above it leave of the screen, in UI units.</param>
/// <param name="Order">Its place in a walk of the hierarchy.</param>
internal readonly record struct Placement(Widget Widget, Matrix3x2 ToRoot, float Alpha, Rect Clip, int Depth, int Order)
    : IComparable<Placement>
{
    public int CompareTo(Placement other) => Depth != other.Depth ? Depth.CompareTo(other.Depth) : Order.CompareTo(other.Order);

    public bool Catches(Vector2 point) =>
        Widget.CatchesPointer && Alpha >= Widget.PointerAlpha && Clip.Contains(point) && Widget.Area.Contains(FromRoot(point));

    /// <summary>From UI units to the widget's own space. No point is anywhere near a widget that is scaled to nothing.</summary>
    public Vector2 FromRoot(Vector2 point) =>
        Matrix3x2.Invert(ToRoot, out var toWidget) ? Vector2.Transform(point, toWidget) : new Vector2(float.MaxValue);
}
