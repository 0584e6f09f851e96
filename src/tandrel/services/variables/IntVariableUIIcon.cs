using Engine.Rendering;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Shows the icon that a variable indexes, or the nearest one when it runs off the list.</summary>
public sealed class IntVariableUIIcon : IntVariableUI
{
    public Image image = null!;
    public Sprite[] icons = [];

    protected override void UpdateUI() =>
        image.Sprite = icons.Length == 0 ? null : icons[Math.Clamp(intVariable.Value, 0, icons.Length - 1)];
}
