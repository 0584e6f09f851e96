using Tamrel.Core;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>The owner of one full-screen view, which it builds from the resource named after the view's class.</summary>
public abstract class ScreenController<TView> : IController, ISystem where TView : UIElement
{
    // Views reach this far past every edge, so that no sliver of the scene shows beside a backdrop.
    private const float BLEED = 10;

    private readonly HandlerGuard _guard;

    protected ScreenController() => _guard = new HandlerGuard(Subscribe, Unsubscribe);

    [Inject]
    public Game Game { get; set; } = null!;

    protected TView View { get; private set; } = null!;

    /// <summary>True for a layer that is always up, false for a screen that opens on demand.</summary>
    protected virtual bool StartsActive => false;

    public virtual void AddedToEngine()
    {
        // By the actual class, so that the members a derived controller adds are filled too.
        TamInject.Injector!.Inject(GetType(), this);
        View = ObjectFactory.Create<TView>(ViewResource.PathOf<TView>(), Game.UiRoot.Transform)!;
        View.SetAnchor(Game.UiRoot.Owner, -BLEED, BLEED, BLEED, -BLEED);
        View.Active = StartsActive;
    }

    public virtual void RemovedFromEngine()
    {
        RemoveHandlers();
        View.Owner.Destroy();
    }

    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }

    /// <summary>Another screen's controller.</summary>
    protected static T Other<T>() where T : class, IController => TamEngine.Get<Menu>()!.Get<T>()!;

    protected void AddHandlers() => _guard.AddHandlers();

    protected void RemoveHandlers() => _guard.RemoveHandlers();

    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }
}
