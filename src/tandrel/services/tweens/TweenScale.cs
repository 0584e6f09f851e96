/*
 * Sets the starting scale afresh on every start, so a pulse killed midway does not shift the next
 * one.
 */
using Engine.Tweening;

namespace TweenUtils;

/// <summary>Pulses its object between two sizes.</summary>
public sealed class TweenScale() : LoopingTween(LoopMode.Yoyo, Ease.InSine)
{
    public Vector3 from = Vector3.One;
    public Vector3 to = new(1.2f);

    protected override Tween MakeTween()
    {
        Transform.LocalScale = from;
        return Transform.ScaleTo(to, duration);
    }
}
