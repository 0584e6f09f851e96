/*
 * Lets a button be tweened directly by forwarding each call to the same tween of its Widget, whose
 * getter looks the widget up if need be, so a tween can be made before the button's OnCreated has
 * run.
 */
using Engine.Tweening;

namespace Kestrov;

/// <summary>The tweens of a button's widget.</summary>
public static class UIButtonTriggerExtension
{
    public static Tween DoAlpha(this UIButtonTrigger aTarget, float aAlpha, float aDuration) =>
        aTarget.Widget.DoAlpha(aAlpha, aDuration);

    /// <summary>
    /// The start alpha is set during the call, so Fade(true) does not first show the button at its
    /// old alpha.
    /// </summary>
    public static Tween DoAlpha(this UIButtonTrigger aTarget, float aFromAlpha, float aToAlpha, float aDuration) =>
        aTarget.Widget.DoAlpha(aFromAlpha, aToAlpha, aDuration);

    public static Tween DoPosition(this UIButtonTrigger aTarget, Vector3 aPosition, float aDuration) =>
        aTarget.Widget.DoPosition(aPosition, aDuration);

    public static Tween DoPosition(this UIButtonTrigger aTarget, Vector3 aFromPosition, Vector3 aToPosition, float aDuration) =>
        aTarget.Widget.DoPosition(aFromPosition, aToPosition, aDuration);

    public static Tween DoScale(this UIButtonTrigger aTarget, Vector3 aScale, float aDuration) =>
        aTarget.Widget.DoScale(aScale, aDuration);

    public static Tween DoScale(this UIButtonTrigger aTarget, Vector3 aFromScale, Vector3 aToScale, float aDuration) =>
        aTarget.Widget.DoScale(aFromScale, aToScale, aDuration);
}
