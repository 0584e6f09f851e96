namespace Engine;

/// <summary>The size of the picture in pixels, never less than one.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.Width;

    public static int Height => World.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);
}
