using Engine.UI;

namespace Tandrel.Services;

/// <summary>Shows a variable as a number.</summary>
public class IntVariableUIText : IntVariableUI
{
    public Label countText = null!;

    protected override void UpdateUI() => countText.Text = intVariable.Value.ToString();
}
