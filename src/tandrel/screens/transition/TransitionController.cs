/*
 * Moves the curtain's view and tells of its end in two ways: an event for standing listeners and a
 * callback for one caller. Show and Hide hand the view a completion handler and start it; when the
 * view is done, the handler raises the event first and then runs the callback. A callback must be
 * set before the curtain finishes moving, so LevelChange sets it before Show.
 */
namespace Kestrov;

/// <summary>Draws the curtain that hides the change of levels, and says when it has closed or opened.</summary>
public sealed class TransitionController : ScreenController<TransitionView>
{
    public delegate void TransitionControllerDelegate();

    public event TransitionControllerDelegate? EventShowComplete;
    public event TransitionControllerDelegate? EventHideComplete;

    private TransitionControllerDelegate? _finishShowingCallback;
    private TransitionControllerDelegate? _finishHidingCallback;

    public override void Show() => Show(0);

    public TransitionController Show(float aDelay)
    {
        View.OnShowComplete(ShowCompleteHandler).Show(aDelay);
        return this;
    }

    public override void Hide() => View.OnHideComplete(HideCompleteHandler).Hide();

    /// <summary>
    /// Raises no event and runs no callback, as the view's Show is not used; a callback already set
    /// stays waiting.
    /// </summary>
    public TransitionController ShowImmediately()
    {
        View.Active = true;
        View.Alpha = 1;
        return this;
    }

    public TransitionController OnShowComplete(TransitionControllerDelegate aCallback)
    {
        // One callback is held at a time, so a second replaces the first.
        _finishShowingCallback = aCallback;
        return this;
    }

    public TransitionController OnHideComplete(TransitionControllerDelegate aCallback)
    {
        _finishHidingCallback = aCallback;
        return this;
    }

    public TransitionController ShowPreloader(bool aVisible) => SetPreloader(aVisible, aAnimate: true);

    public TransitionController ShowPreloaderImmediately(bool aVisible) => SetPreloader(aVisible, aAnimate: false);

    private TransitionController SetPreloader(bool aVisible, bool aAnimate)
    {
        TDebug.Assert(View.preloader is null, "No preloader in the Transition screen.");
        if (aVisible)
        {
            View.preloader?.Show(aAnimate);
        }
        else
        {
            View.preloader?.Hide(aAnimate);
        }

        return this;
    }

    private void ShowCompleteHandler()
    {
        EventShowComplete?.Invoke();
        // Passed by ref, which lets Take clear the field, so that the callback can set another for
        // the next showing.
        OneShot.Take(ref _finishShowingCallback)?.Invoke();
    }

    private void HideCompleteHandler()
    {
        EventHideComplete?.Invoke();
        OneShot.Take(ref _finishHidingCallback)?.Invoke();
    }
}
