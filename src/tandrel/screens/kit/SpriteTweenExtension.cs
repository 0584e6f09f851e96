/*
 * Gives SpriteWidget its own overloads of the widget tweens, each passed straight on to
 * WidgetTweenExtension, and adds a tween of FillAmount.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The tweens of a sprite: those of any widget, and one of its fill.</summary>
public static class SpriteTweenExtension
{
    /// <summary>
    /// WidgetTweenExtension is named outright because aTarget.DoAlpha would choose this overload
    /// again, SpriteWidget being the closer match, and recurse without end; the same goes for the
    /// forwards below.
    /// </summary>
    public static Tween DoAlpha(this SpriteWidget aTarget, float aAlpha, float aDuration) =>
        WidgetTweenExtension.DoAlpha(aTarget, aAlpha, aDuration);

    public static Tween DoAlpha(this SpriteWidget aTarget, float aFromAlpha, float aToAlpha, float aDuration) =>
        WidgetTweenExtension.DoAlpha(aTarget, aFromAlpha, aToAlpha, aDuration);

    public static Tween DoPosition(this SpriteWidget aTarget, Vector3 aPosition, float aDuration) =>
        WidgetTweenExtension.DoPosition(aTarget, aPosition, aDuration);

    public static Tween DoPosition(this SpriteWidget aTarget, Vector3 aFromPosition, Vector3 aToPosition, float aDuration) =>
        WidgetTweenExtension.DoPosition(aTarget, aFromPosition, aToPosition, aDuration);

    public static Tween DoScale(this SpriteWidget aTarget, Vector3 aScale, float aDuration) =>
        WidgetTweenExtension.DoScale(aTarget, aScale, aDuration);

    public static Tween DoScale(this SpriteWidget aTarget, Vector3 aFromScale, Vector3 aToScale, float aDuration) =>
        WidgetTweenExtension.DoScale(aTarget, aFromScale, aToScale, aDuration);

    /// <summary>
    /// Starts from whatever FillAmount the getter reads; a different start has to be set before the
    /// call.
    /// </summary>
    public static Tween DoFillAmount(this SpriteWidget aTarget, float aToAmount, float aDuration) =>
        Tween.To(() => aTarget.FillAmount, amount => aTarget.FillAmount = amount, aToAmount, aDuration)
            .OwnedBy(aTarget.Transform);
}
