namespace Engine.UI;

/// <summary>Turns each frame's pointer into hover, press, drag and click messages for the objects of widgets.</summary>
internal sealed class PointerRouter
{
    private Widget? _hovered;
    private Widget? _pressed;
    private Vector2 _lastPosition;

    /// <param name="under">The widget that catches the pointer where it is now.</param>
    public void Route(Widget? under)
    {
        var delta = Input.PointerPosition - _lastPosition;
        _lastPosition = Input.PointerPosition;

        // A finger hovers only while it touches.
        Hover(Input.PointerId == InputQueue.MouseId || Input.PointerHeld ? under : null);
        if (Input.PointerPressed)
        {
            _pressed = under;
            Send(_pressed, true, static (IPressListener listener, bool isDown) => listener.OnPress(isDown));
            return;
        }

        if (delta != Vector2.Zero)
        {
            Send(_pressed, delta, static (IDragListener listener, Vector2 by) => listener.OnDrag(by));
        }

        if (Input.PointerReleased)
        {
            Release(under);
        }
    }

    // A listener that was hidden mid-press still hears of the release, or it would come back looking pressed.
    private static void Send<TListener, TValue>(Widget? widget, TValue value, Action<TListener, TValue> message)
    {
        for (var i = 0; widget.Exists() && i < widget.Owner.Components.Count; i++)
        {
            if (widget.Owner.Components[i] is { Enabled: true } and TListener listener)
            {
                Guarded.Run(static call => call.message(call.listener, call.value), (message, listener, value));
            }
        }
    }

    private void Hover(Widget? widget)
    {
        if (widget != _hovered)
        {
            Send(_hovered, false, static (IHoverListener listener, bool isOver) => listener.OnHover(isOver));
            _hovered = widget;
            Send(_hovered, true, static (IHoverListener listener, bool isOver) => listener.OnHover(isOver));
        }
    }

    private void Release(Widget? under)
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, false, static (IPressListener listener, bool isDown) => listener.OnPress(isDown));
        if (pressed == under)
        {
            Send(pressed, true, static (IClickListener listener, bool _) => listener.OnClick());
        }
    }
}
