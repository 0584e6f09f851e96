using Engine.UI;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>A full-screen view with a bar that stays pinned to its top edge when the screen changes size.</summary>
public abstract class TopBarView : InteractiveView
{
    public Widget top = null!;

    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    protected Vector3 TopShown => new(0, (Widget.Height - top.Height) / 2 + 10, 0);

    protected Vector3 TopHidden => new(0, (Widget.Height + top.Height) / 2, 0);

    public virtual void UpdateVisual(Vector2 aScreenSize, float aScale) => top.Transform.LocalPosition = TopShown;

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
        ResizeScreenHandler.OnResizeEvent(UpdateVisual);
        UpdateVisual(Widget.Size, ResizeScreenHandler.Scale);
    }
}
