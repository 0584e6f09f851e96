using Engine.UI;

namespace Kestrov;

/// <summary>Works out the size of the screen in UI units and tells the views when it changes, and once at the start.</summary>
public sealed class ResizeScreenHandler : Component
{
    public delegate void ResizeScreenHandlerDelegate(Vector2 aScreenSize, float aScale);

    public event ResizeScreenHandlerDelegate? EventResized;

    public int defaultScreenWidth = 828;
    public int defaultScreenHeight = 1792;

    private UIRoot _uiRoot = null!;
    private Vector2 _prevSize = new(-1);

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The width as a multiple of the design width.</summary>
    public float Scale { get; private set; }

    public void OnResizeEvent(ResizeScreenHandlerDelegate aCallback) => EventResized += aCallback;

    protected override void OnCreated()
    {
        _uiRoot = Scenes.Find<UIRoot>()!;
        TDebug.Assert(_uiRoot is null, "Can't find a UI root in the scene!");
        (Width, Height) = (defaultScreenWidth, defaultScreenHeight);
    }

    protected override void OnLateUpdate()
    {
        if (Screen.Size == _prevSize)
        {
            return;
        }

        var size = _uiRoot.ScreenInUnits();
        (Width, Height, Scale) = (size.X, size.Y, size.X / defaultScreenWidth);
        _prevSize = Screen.Size;
        EventResized?.Invoke(size, Scale);
    }
}
