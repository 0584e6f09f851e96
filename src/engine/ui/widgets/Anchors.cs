namespace Engine.UI;

/// <summary>Ties a widget's edges to another widget. Two opposite edges stretch it; one alone only moves it.</summary>
public sealed record Anchors
{
    /// <summary>Covers the parent widget exactly.</summary>
    public static Anchors Fill { get; } = new() { Left = new(0, 0), Right = new(1, 0), Bottom = new(0, 0), Top = new(1, 0) };

    /// <summary>As wide as the parent widget, and free to move up and down.</summary>
    public static Anchors FillWidth { get; } = new() { Left = new(0, 0), Right = new(1, 0) };

    /// <summary>The nearest widget up the hierarchy, if none is given.</summary>
    public Widget? Target { get; init; }

    public EdgeAnchor? Left { get; init; }

    public EdgeAnchor? Right { get; init; }

    public EdgeAnchor? Bottom { get; init; }

    public EdgeAnchor? Top { get; init; }

    internal void Apply(Widget widget)
    {
        var parent = widget.Transform.Parent;
        if (parent is null || (Target ?? NearestWidget(parent)) is not { } target)
        {
            return;
        }

        var (min, max) = (target.Area.Min, target.Area.Max);
        if (target.Transform != parent)
        {
            if (!Matrix4x4.Invert(parent.LocalToWorld, out var worldToParent))
            {
                return;
            }

            var targetToParent = target.Transform.LocalToWorld * worldToParent;
            (min, max) = (Vector2.Transform(min, targetToParent), Vector2.Transform(max, targetToParent));
        }

        var (position, size) = (widget.Transform.LocalPosition, widget.Size);
        Fit(Left?.Between(min.X, max.X), Right?.Between(min.X, max.X), widget.Pivot.X, ref position.X, ref size.X);
        Fit(Bottom?.Between(min.Y, max.Y), Top?.Between(min.Y, max.Y), widget.Pivot.Y, ref position.Y, ref size.Y);
        widget.Size = size;
        if (position != widget.Transform.LocalPosition)
        {
            widget.Transform.LocalPosition = position;
        }
    }

    private static Widget? NearestWidget(Transform? from) =>
        from is null ? null : from.Owner.Get<Widget>() ?? NearestWidget(from.Parent);

    private static void Fit(float? start, float? end, float pivot, ref float position, ref float size)
    {
        size = end - start ?? size;
        position = (start ?? end - size) + size * pivot ?? position;
    }
}
