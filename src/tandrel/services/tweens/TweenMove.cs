using Engine.Tweening;

namespace TweenUtils;

/// <summary>Bobs its object between where it stood when enabled and an offset from there.</summary>
public sealed class TweenMove() : LoopingTween(LoopMode.Yoyo, Ease.InSine)
{
    public Vector3 distance = Vector3.Up;

    protected override Tween MakeTween() => Transform.MoveLocalTo(Transform.LocalPosition + distance, duration);
}
