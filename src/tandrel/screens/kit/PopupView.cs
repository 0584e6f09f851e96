/*
 * Opens and closes a popup, with a PopupAnimation moving the backdrop and panel and two tweens
 * here moving the bar; Hide drops the handlers at once but keeps the object active until the slide
 * ends.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>A popup with a backdrop, a panel, one main button and a top bar that slides in.</summary>
public abstract class PopupView(PopupAnimation aAnimation) : TopBarView
{
    public Widget popup = null!;
    public SpriteWidget background = null!;

    private readonly TweenSlot _tweenTopAlpha = new();
    private readonly TweenSlot _tweenTopPosition = new();

    protected abstract UIButtonTrigger MainButton { get; }

    public virtual PopupView Show()
    {
        AddHandlers();
        Active = true;
        MainButton.ShowImmediately();
        aAnimation.Show(background, popup);
        _tweenTopAlpha.Play(top.DoAlpha(0, 1, 0.5f)).WithDelay(0.25f).WithEase(Ease.OutSine);
        _tweenTopPosition.Play(top.DoPosition(TopHidden, TopShown, 0.5f)).WithEase(Ease.OutCubic);
        return this;
    }

    public virtual PopupView Hide()
    {
        RemoveHandlers();
        aAnimation.Hide(background, popup);
        // The fade ends at HideDelay + 0.25 and the slide at HideDelay + 0.5, so the slide, being
        // the later, does the deactivating.
        _tweenTopAlpha.Play(top.DoAlpha(0, 0.25f)).WithDelay(aAnimation.HideDelay).WithEase(Ease.InSine);
        _tweenTopPosition.Play(top.DoPosition(TopHidden, 0.5f)).WithDelay(aAnimation.HideDelay).WithEase(Ease.InCubic)
            .Then(() => Active = false);
        return this;
    }
}
