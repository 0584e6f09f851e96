/*
 * Plays the toast in two stages: Show fades the container in while it rises, and FadeOut, run when
 * the rise ends, lifts it a little more and fades it out. Complete then frees the view for another
 * run and raises EventComplete. The whole takes 1.5 + 0.25 = 1.75 seconds.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The toast's rise and fade. One that is running is never restarted or cut short.</summary>
public sealed class PopupNotifyView : UIElement
{
    private const float RISE_TIME = 1.5f;
    private const float FADE_TIME = 0.25f;

    public delegate void PopupNotifyViewDelegate();

    public event PopupNotifyViewDelegate? EventComplete;

    public Label description = null!;
    public Widget container = null!;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenPosition = new();
    private bool _isAnimate;

    public PopupNotifyView SetDescription(string aValue)
    {
        description.Text = aValue;
        return this;
    }

    public PopupNotifyView Show()
    {
        // A call during a run changes nothing here, though SetDescription still swaps the text of
        // the toast in view.
        if (!_isAnimate)
        {
            _isAnimate = true;
            _tweenAlpha.Play(container.DoAlpha(0, 1, FADE_TIME)).WithEase(Ease.OutSine);
            _tweenPosition.Play(container.DoPosition(new Vector3(0, -100, 0), Vector3.Zero, RISE_TIME)).Then(FadeOut);
        }

        return this;
    }

    public PopupNotifyView Hide() => this;

    private void FadeOut()
    {
        _tweenPosition.Play(container.DoPosition(new Vector3(0, 25, 0), FADE_TIME)).WithEase(Ease.InSine);
        _tweenAlpha.Play(container.DoAlpha(0, FADE_TIME)).Then(Complete);
    }

    private void Complete()
    {
        // Cleared before the event, so that a listener may call Show again at once.
        _isAnimate = false;
        EventComplete?.Invoke();
    }
}
