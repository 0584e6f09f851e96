using Engine.UI;

namespace Kestrov;

/// <summary>The layer that the flying labels live in.</summary>
public sealed class FlyingLabelsView : UIElement
{
    public LabelItem[] labels = null!;
    public Panel? labelsContainerRef;

    /// <param name="quantity">How many of this kind can be up at once.</param>
    public readonly record struct LabelItem(Template labelTemplate, string kind, int quantity);
}
