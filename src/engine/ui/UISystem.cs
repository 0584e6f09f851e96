using Engine.Rendering;

namespace Engine.UI;

/// <summary>Runs the UI of a world: hands it the pointer, lays it out and paints it.</summary>
internal sealed class UISystem : WorldService
{
    private readonly Painter _painter;
    private readonly PointerRouter _router = new();

    public UISystem()
    {
        var overlay = World.Current.Service<Overlay>();
        _painter = new Painter(overlay);
        overlay.Painting += _ => Paint();
    }

    public static UISystem Current => World.Current.Service<UISystem>();

    public UIRoot? Root
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    public UICamera? Camera
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    /// <summary>As of the last frame's end, which is what the player is looking at.</summary>
    public WidgetStack Stack { get; } = new();

    public Widget? CatcherAt(Vector2 pixels) => Root is { } root ? Stack.CatcherAt(root.FromScreen(pixels)) : null;

    public Vector2 PointerIn(Widget widget) =>
        Root is { } root && Stack.Find(widget) is { } placement
            ? placement.FromRoot(root.FromScreen(Input.PointerPosition))
            : default;

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            // Hidden views too, and before any update, so that whoever hears of the new size finds them laid out for it.
            if (Root?.FitScreen() == true)
            {
                Root.GetAllInChildren<Widget>(includeInactive: true).ForEach(widget => widget.Anchors?.Apply(widget));
            }

            _router.Route(Camera is null ? null : CatcherAt(Input.PointerPosition));
        }
        else if (phase == FramePhase.Layout)
        {
            Stack.Rebuild(Root);
        }
    }

    private void Paint()
    {
        if (Root is { } root && Camera is not null)
        {
            _painter.Paint(root, Stack.Placements);
        }
    }
}
