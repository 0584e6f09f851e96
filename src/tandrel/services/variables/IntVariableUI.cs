namespace Tandrel.Services;

/// <summary>A display that follows an <see cref="IntVariable"/> while it is enabled.</summary>
public class IntVariableUI : Component
{
    public IntVariable intVariable = null!;

    protected virtual void UpdateUI()
    {
    }

    protected override void OnEnabled()
    {
        intVariable.OnValueChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisabled() => intVariable.OnValueChanged -= UpdateUI;
}
