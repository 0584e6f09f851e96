namespace Engine;

/// <summary>This frame's pointer and keys.</summary>
public static class Input
{
    /// <summary>Pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => Queue.Pressed;

    public static bool PointerHeld => Queue.Held;

    /// <summary>The pointer came up in this frame.</summary>
    public static bool PointerReleased => Queue.Released;

    /// <summary>Which touch made the last press, or <see cref="InputQueue.MouseId"/>.</summary>
    public static int PointerId => Queue.PointerId;

    /// <summary>The fingers on the screen, in the order they landed, with those that left in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches.Current;

    private static InputQueue Queue => World.Current.Input;

    public static bool WasPressed(Key key) => Queue.KeysPressed[(int)key];

    public static bool WasReleased(Key key) => Queue.KeysReleased[(int)key];
}
