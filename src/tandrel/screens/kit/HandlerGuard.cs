namespace Kestrov;

/// <summary>Keeps a set of event handlers from being subscribed twice, however often a screen is shown.</summary>
internal sealed class HandlerGuard(Action aSubscribe, Action aUnsubscribe)
{
    private bool _isHasHandlers;

    public void AddHandlers()
    {
        if (!_isHasHandlers)
        {
            _isHasHandlers = true;
            aSubscribe();
        }
    }

    public void RemoveHandlers()
    {
        if (_isHasHandlers)
        {
            _isHasHandlers = false;
            aUnsubscribe();
        }
    }
}
