using Tamrel.Core;

namespace Kestrov;

/// <summary>A popup that, once the player has closed it, hands back to the screen that opened it.</summary>
public abstract class PopupController<TView> : ScreenController<TView> where TView : UIElement
{
    private const float NEXT_DELAY = 0.25f;

    private Action? _nextCallback;

    protected void SetNext(Action? aCallback) => _nextCallback = aCallback;

    /// <summary>Hides the popup and runs its continuation, once, when the panel has gone.</summary>
    protected void Close()
    {
        Hide();
        TamDelayed.Call(NEXT_DELAY, () => OneShot.Take(ref _nextCallback)?.Invoke());
    }
}
