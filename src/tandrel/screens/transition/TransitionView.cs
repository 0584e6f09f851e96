/*
 * Fades the widget's alpha, to 1 on Show and to 0 on Hide, with both fades going through one tween
 * slot. When a fade ends, its event is raised first and then the callback set through
 * OnShowComplete or OnHideComplete. Each setter holds a single callback, so a second call before
 * completion replaces the first.
 */
using Engine.Tweening;

namespace Kestrov;

/// <summary>The curtain: a full-screen picture that fades in quickly and out slowly.</summary>
public sealed class TransitionView : UIElement
{
    public delegate void TransitionDelegate();

    public event TransitionDelegate? EventShowComplete;
    public event TransitionDelegate? EventHideComplete;

    public float hideDelay = 0.8f;
    public float hideDuration = 0.75f;
    public PreloaderView? preloader;

    private readonly TweenSlot _tweenAlpha = new();
    private TransitionDelegate? _showFinishCallback;
    private TransitionDelegate? _hideFinishCallback;

    public TransitionView Show(float aDelay)
    {
        Active = true;
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, 0.25f)).WithDelay(aDelay).WithEase(Ease.OutCubic).Then(() =>
        {
            EventShowComplete?.Invoke();
            OneShot.Take(ref _showFinishCallback)?.Invoke();
        });
        return this;
    }

    public TransitionView Hide()
    {
        _tweenAlpha.Play(Widget.DoAlpha(0, hideDuration)).WithDelay(hideDelay).WithEase(Ease.OutCubic).Then(() =>
        {
            // Waits for the fade to end, by default 0.8 + 0.75 = 1.55 seconds after Hide, and
            // precedes the event so that listeners find the curtain already inactive.
            Active = false;
            EventHideComplete?.Invoke();
            OneShot.Take(ref _hideFinishCallback)?.Invoke();
        });
        return this;
    }

    public TransitionView OnShowComplete(TransitionDelegate aCallback)
    {
        _showFinishCallback = aCallback;
        return this;
    }

    public TransitionView OnHideComplete(TransitionDelegate aCallback)
    {
        _hideFinishCallback = aCallback;
        return this;
    }
}
