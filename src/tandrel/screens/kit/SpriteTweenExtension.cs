using Engine.Tweening;
using Engine.UI;

namespace Tandrel.Screens;

/// <summary>The tween that a sprite has besides those of every widget.</summary>
public static class SpriteTweenExtension
{
    public static Tween DoFillAmount(this SpriteWidget aTarget, float aToAmount, float aDuration) =>
        Tween.To(() => aTarget.FillAmount, amount => aTarget.FillAmount = amount, aToAmount, aDuration)
            .OwnedBy(aTarget.Transform);
}
