namespace Kestrov;

/// <summary>A view that turns the clicks of its buttons into events of its own, but only while it is shown.</summary>
public abstract class InteractiveView : UIElement
{
    private readonly HandlerGuard _guard;

    protected InteractiveView() => _guard = new HandlerGuard(Subscribe, Unsubscribe);

    protected void AddHandlers() => _guard.AddHandlers();

    protected void RemoveHandlers() => _guard.RemoveHandlers();

    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }
}
