using Engine.UI;

namespace Kestrov;

/// <summary>The base of every view and of the pieces that views are made of. Its object carries a widget.</summary>
public class UIElement : Component
{
    private Widget? _widget;
    private bool _active = true;

    public Widget Widget => _widget ??= Require<Widget>();

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    public virtual bool Active
    {
        get => _active;
        set => Owner.Active = _active = value;
    }

    /// <summary>Called as the element is created, and harmless again; a view that adds to it calls the base first.</summary>
    public virtual void Initialize() => _ = Widget;

    /// <summary>Ties each edge to the same edge of the target, moved by so many units.</summary>
    public void SetAnchor(SceneObject aTarget, float aLeft, float aTop, float aRight, float aBottom) =>
        Anchor(aTarget, Edge(0, aLeft), Edge(1, aTop), Edge(1, aRight), Edge(0, aBottom));

    /// <summary>Keeps the widget's size and centres it on a position, counted from the given shares of the target.</summary>
    public void SetAnchor(SceneObject aTarget, Vector3 aPosition, float aLeft, float aTop, float aRight, float aBottom)
    {
        var area = Rect.Around(aPosition.XY, Widget.Size);
        Anchor(aTarget, Edge(aLeft, area.Min.X), Edge(aTop, area.Max.Y), Edge(aRight, area.Max.X), Edge(aBottom, area.Min.Y));
    }

    protected override void OnCreated() => Initialize();

    /// <summary>Where something inside this view lies in the UI root's coordinates, as if nothing were scaled.</summary>
    protected Vector3 PositionInRoot(Transform aInner) =>
        aInner.LocalPosition + (aInner == Transform ? Vector3.Zero : PositionInRoot(aInner.Parent!));

    private static EdgeAnchor Edge(float aRelative, float aOffset) => new(aRelative, MathF.Round(aOffset));

    private void Anchor(SceneObject aTarget, EdgeAnchor aLeft, EdgeAnchor aTop, EdgeAnchor aRight, EdgeAnchor aBottom) =>
        Widget.AnchorTo(new() { Target = aTarget.Require<Widget>(), Left = aLeft, Top = aTop, Right = aRight, Bottom = aBottom });
}
