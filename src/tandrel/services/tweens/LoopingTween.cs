using Engine.Tweening;

namespace TweenUtils;

/// <summary>Moves its object without end while enabled. Disabling it kills every tween of the transform.</summary>
public abstract class LoopingTween(LoopMode defaultLoop, Ease defaultEase) : Component
{
    public LoopMode loopType = defaultLoop;
    public Ease ease = defaultEase;
    public float duration = 1f;
    public float startDelay;
    public bool ignoreTimeScale;

    public void StartTween() =>
        MakeTween().WithEase(ease).WithDelay(startDelay).Endless(loopType).InUnscaledTime(ignoreTimeScale);

    /// <summary>Starts the tween of a single loop.</summary>
    protected abstract Tween MakeTween();

    protected override void OnEnabled() => StartTween();

    protected override void OnDisabled() => Transform.KillTweens();
}
