/*
 * Flattens the hierarchy into a sorted list of placements, each with the transform, alpha, clip
 * and depth gathered on the way down. Rebuild seeds the walk with the root, which is not listed
 * itself, and AddChildren and Add recurse from there. Painting reads the result forwards and
 * pointer lookup backwards, both from the latest rebuild.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The active widgets under a root from the back to the front: what is drawn, and what the pointer meets.</summary>
internal sealed class WidgetStack
{
    private readonly List<Placement> _placements = [];

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(_placements);

    /// <summary>Applies the anchors of the active widgets, parents first, and stacks them.</summary>
    public void Rebuild(UIRoot? root)
    {
        _placements.Clear();
        if (root is null)
        {
            return;
        }

        AddChildren(root.Transform, new Placement(root, Matrix3x2.Identity, root.Alpha, root.Area, root.Depth, 0));
        // This sort is not stable, but the walk order settles equal depths, so later siblings and
        // children land in front.
        CollectionsMarshal.AsSpan(_placements).Sort();
    }

    public Placement? Find(Widget widget)
    {
        foreach (var placement in _placements)
        {
            if (placement.Widget == widget)
            {
                return placement;
            }
        }

        return null;
    }

    /// <summary>The frontmost widget that catches the pointer at a point in UI units.</summary>
    public Widget? CatcherAt(Vector2 point)
    {
        for (var i = _placements.Count - 1; i >= 0; i--)
        {
            // The object may have been deactivated since the list was built.
            if (_placements[i].Catches(point) && _placements[i].Widget.Owner.IsActiveInHierarchy)
            {
                return _placements[i].Widget;
            }
        }

        return null;
    }

    private static Matrix3x2 ToParent(Transform transform)
    {
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        // Only X and Y of the turned axes are kept, so a turn of 60 degrees about Y halves the
        // width.
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    private void AddChildren(Transform parent, in Placement inherited)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Owner.Active)
            {
                Add(parent.Children[i], inherited);
            }
        }
    }

    private void Add(Transform transform, in Placement inherited)
    {
        if (transform.Owner.Get<Widget>() is not { Enabled: true } widget)
        {
            // An object without an enabled widget still moves its children, but leaves alpha, clip
            // and depth as they were.
            AddChildren(transform, inherited with { ToRoot = ToParent(transform) * inherited.ToRoot });
            return;
        }

        // Anchors go first, because the matrix and the clip below read what they may change.
        widget.Anchors?.Apply(widget);
        var toRoot = ToParent(transform) * inherited.ToRoot;
        var alpha = inherited.Alpha * Math.Clamp(widget.Alpha, 0, 1);
        // A turned panel clips to the upright rectangle around it, not to its own edges.
        var clip = widget is Panel { Clips: true } ? inherited.Clip.Intersect(widget.Area.Transformed(toRoot)) : inherited.Clip;
        var placement = new Placement(widget, toRoot, alpha, clip, inherited.Depth + widget.Depth, _placements.Count);
        _placements.Add(placement);
        AddChildren(transform, placement);
    }
}
