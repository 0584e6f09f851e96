using Engine.Tweening;

namespace TweenUtils;

/// <summary>Turns its object from one set of Euler angles to another by the shortest way, and by default keeps turning.</summary>
public sealed class TweenRotate() : LoopingTween(LoopMode.Incremental, Ease.Linear)
{
    public Vector3 from;
    public Vector3 to;

    protected override Tween MakeTween()
    {
        Transform.LocalEulerAngles = from;
        return Transform.RotateLocalTo(to, duration);
    }
}
