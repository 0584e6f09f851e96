/*
 * Eases an image's fill towards the variable's share of a maximum, whenever the base class calls
 * UpdateUI.
 */
using Engine.Tweening;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Shows a variable as the fill of an image.</summary>
public sealed class IntVariableUIProgress : IntVariableUI
{
    public const float CHANGE_DURATION = 0.3f;

    public FillableWidget progressImage = null!;
    public int maxValue;

    private readonly TweenSlot _tweenFill = new();

    protected override void UpdateUI()
    {
        // The cast keeps the fraction: 3 of 4 gives 0.75, not 0. A zero maximum gives an empty
        // fill.
        var fill = maxValue == 0 ? 0f : (float)intVariable.Value / maxValue;
        _tweenFill
            .Play(Tween.To(() => progressImage.FillAmount, value => progressImage.FillAmount = value, fill, CHANGE_DURATION))
            .WithEase(Ease.InSine)
            .OwnedBy(progressImage.Transform);
    }
}
