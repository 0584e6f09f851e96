using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>A part of the in-game bar, which drops into place as it fades in and lifts away as it fades out.</summary>
public abstract class SlidingBar : InteractiveView
{
    private const float DURATION = 0.25f;

    private static readonly Vector3 Lifted = new(0, 60, 0);

    public Widget container = null!;

    private readonly TweenSlot _tweenPosition = new();
    private readonly TweenSlot _tweenAlpha = new();

    public void Show(bool aVisible)
    {
        if (aVisible)
        {
            AddHandlers();
            Active = true;
            _tweenPosition.Play(container.DoPosition(Lifted, Vector3.Zero, DURATION)).WithEase(Ease.OutSine);
            _tweenAlpha.Play(container.DoAlpha(0, 1, DURATION)).WithEase(Ease.OutSine);
        }
        else
        {
            RemoveHandlers();
            _tweenPosition.Play(container.DoPosition(Lifted, DURATION)).WithEase(Ease.InSine);
            _tweenAlpha.Play(container.DoAlpha(0, DURATION)).WithEase(Ease.InSine).Then(() => Active = false);
        }
    }
}
