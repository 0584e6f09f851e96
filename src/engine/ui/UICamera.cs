namespace Engine.UI;

/// <summary>While it is enabled, widgets are drawn and get the pointer. Points are in pixels.</summary>
public sealed class UICamera : Component
{
    /// <summary>The touch that the pointer messages of this frame are about.</summary>
    public static int CurrentTouchId => Input.PointerId;

    /// <summary>Whether a press now would go to a widget.</summary>
    public static bool IsPointerOverUI => WidgetAt(Input.PointerPosition) is not null;

    /// <summary>The widget that a press at a point of the screen would go to.</summary>
    public static Widget? WidgetAt(Vector2 point) => UISystem.Current.CatcherAt(point);

    /// <summary>Where on the screen a widget was at the end of the last frame, or nothing if it was not in view.</summary>
    public static Rect? ScreenArea(Widget widget)
    {
        var system = UISystem.Current;
        if (system.Root is not { } root || system.Stack.Find(widget) is not { } placement)
        {
            return null;
        }

        var area = widget.Area.Transformed(placement.ToRoot).Intersect(placement.Clip);
        return area.IsEmpty ? null : Rect.FromCorners(root.ToScreen(area.Min), root.ToScreen(area.Max));
    }

    /// <summary>The middle of a widget on the screen if a press there would reach it, and nothing otherwise.</summary>
    public static Vector2? PressPoint(Widget widget) =>
        ScreenArea(widget)?.Center is { } point && WidgetAt(point) == widget ? point : null;

    protected override void OnEnabled() => UISystem.Current.Camera = this;
}
