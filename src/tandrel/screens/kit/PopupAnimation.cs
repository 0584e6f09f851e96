using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The way every popup comes and goes: the backdrop darkens, then the panel springs up.</summary>
/// <param name="aBackgroundAlpha">How dark the backdrop gets.</param>
/// <param name="aShowDelay">Seconds by which the panel follows the backdrop in.</param>
/// <param name="aHideDelay">Seconds by which the backdrop follows the panel out.</param>
public sealed class PopupAnimation(float aBackgroundAlpha, float aShowDelay, float aHideDelay)
{
    private const float DURATION = 0.25f;

    private static readonly Vector3 Shrunk = new(0.5f);

    private readonly TweenSlot _tweenBgAlpha = new();
    private readonly TweenSlot _tweenPopupAlpha = new();
    private readonly TweenSlot _tweenPopupScale = new();

    public float HideDelay => aHideDelay;

    public void Show(Widget aBackground, Widget aPopup)
    {
        _tweenBgAlpha.Play(aBackground.DoAlpha(0, aBackgroundAlpha, DURATION)).WithEase(Ease.OutSine);
        _tweenPopupAlpha.Play(aPopup.DoAlpha(0, 1, DURATION)).WithDelay(aShowDelay).WithEase(Ease.OutSine);
        _tweenPopupScale.Play(aPopup.DoScale(Shrunk, Vector3.One, DURATION)).WithDelay(aShowDelay).WithEase(Ease.OutBack);
    }

    public void Hide(Widget aBackground, Widget aPopup)
    {
        _tweenBgAlpha.Play(aBackground.DoAlpha(0, DURATION)).WithDelay(aHideDelay).WithEase(Ease.InSine);
        _tweenPopupAlpha.Play(aPopup.DoAlpha(0, DURATION)).WithEase(Ease.OutSine);
        _tweenPopupScale.Play(aPopup.DoScale(Shrunk, DURATION)).WithEase(Ease.InSine);
    }
}
