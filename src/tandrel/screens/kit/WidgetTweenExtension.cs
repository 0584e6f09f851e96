/*
 * Builds the alpha, position and scale tweens that the sprite and button extensions forward to;
 * position and scale are local to the parent, and each form with a start value sets it and then
 * calls the form without.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>Tweens of any widget. Those given a start value jump to it at once.</summary>
public static class WidgetTweenExtension
{
    public static Tween DoAlpha(this Widget aTarget, float aAlpha, float aDuration) =>
        Tween.To(() => aTarget.Alpha, alpha => aTarget.Alpha = alpha, aAlpha, aDuration).OwnedBy(aTarget.Transform);

    public static Tween DoAlpha(this Widget aTarget, float aFromAlpha, float aToAlpha, float aDuration)
    {
        // Set at the call and not when the tween starts, so under a WithDelay the widget waits at
        // this value: PopupView's bar stays at alpha 0 for its first 0.25 seconds.
        aTarget.Alpha = aFromAlpha;
        return aTarget.DoAlpha(aToAlpha, aDuration);
    }

    public static Tween DoPosition(this Widget aTarget, Vector3 aPosition, float aDuration) =>
        aTarget.Transform.MoveLocalTo(aPosition, aDuration);

    public static Tween DoPosition(this Widget aTarget, Vector3 aFromPosition, Vector3 aToPosition, float aDuration)
    {
        aTarget.Transform.LocalPosition = aFromPosition;
        return aTarget.DoPosition(aToPosition, aDuration);
    }

    public static Tween DoScale(this Widget aTarget, Vector3 aScale, float aDuration) =>
        aTarget.Transform.ScaleTo(aScale, aDuration);

    public static Tween DoScale(this Widget aTarget, Vector3 aFromScale, Vector3 aToScale, float aDuration)
    {
        aTarget.Transform.LocalScale = aFromScale;
        return aTarget.DoScale(aToScale, aDuration);
    }
}
