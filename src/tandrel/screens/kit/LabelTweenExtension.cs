/*
 * Repeats the widget tweens for Label targets, each method handing its arguments on unchanged to
 * the WidgetTweenExtension method of the same name.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The tweens of a label, which are those of any widget.</summary>
public static class LabelTweenExtension
{
    /// <summary>
    /// The class name is needed here: aTarget.DoAlpha would pick this Label overload again and call
    /// itself without end.
    /// </summary>
    public static Tween DoAlpha(this Label aTarget, float aAlpha, float aDuration) =>
        WidgetTweenExtension.DoAlpha(aTarget, aAlpha, aDuration);

    /// <summary>
    /// Takes the start before the end; swapped values still compile, but run the fade backwards.
    /// </summary>
    public static Tween DoAlpha(this Label aTarget, float aFromAlpha, float aToAlpha, float aDuration) =>
        WidgetTweenExtension.DoAlpha(aTarget, aFromAlpha, aToAlpha, aDuration);

    public static Tween DoPosition(this Label aTarget, Vector3 aPosition, float aDuration) =>
        WidgetTweenExtension.DoPosition(aTarget, aPosition, aDuration);

    public static Tween DoPosition(this Label aTarget, Vector3 aFromPosition, Vector3 aToPosition, float aDuration) =>
        WidgetTweenExtension.DoPosition(aTarget, aFromPosition, aToPosition, aDuration);

    public static Tween DoScale(this Label aTarget, Vector3 aScale, float aDuration) =>
        WidgetTweenExtension.DoScale(aTarget, aScale, aDuration);

    public static Tween DoScale(this Label aTarget, Vector3 aFromScale, Vector3 aToScale, float aDuration) =>
        WidgetTweenExtension.DoScale(aTarget, aFromScale, aToScale, aDuration);
}
