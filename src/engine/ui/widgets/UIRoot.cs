namespace Engine.UI;

/// <summary>The widget that covers the screen, and under which all UI lives. UI units are centred on it, y up.</summary>
public sealed class UIRoot : Widget
{
    public float DesignHeight { get; init; } = 1792;

    /// <summary>A screen too narrow to show this many units across shows more than the design height instead.</summary>
    public float MinimumWidth { get; init; } = 800;

    /// <summary>The height in UI units that is mapped onto the screen.</summary>
    public float ActiveHeight => Math.Max(DesignHeight, MinimumWidth * Screen.Height / Screen.Width);

    public float PixelsPerUnit => Screen.Height / ActiveHeight;

    /// <summary>From pixels counted from the bottom left of the screen to UI units.</summary>
    public Vector2 FromScreen(Vector2 pixels) => (pixels - Screen.Size / 2) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 units) => units * PixelsPerUnit + Screen.Size / 2;

    /// <summary>Takes the size of the screen, and tells whether that is a change.</summary>
    internal bool FitScreen()
    {
        var before = Size;
        Size = new Vector2(ActiveHeight * Screen.Width / Screen.Height, ActiveHeight);
        return Size != before;
    }

    protected override void OnEnabled()
    {
        FitScreen();
        UISystem.Current.Root = this;
    }
}
