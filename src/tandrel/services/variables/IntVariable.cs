namespace Tandrel.Services;

/// <summary>An integer that announces every change and is saved at once, such as the player's money.</summary>
public sealed class IntVariable : SaveableScriptable
{
    public event Action? OnValueChanged;

    /// <summary>The value on a first run.</summary>
    public int initialValue;

    [SaveableField("value")] private int _value;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChanged?.Invoke();
            Save();
        }
    }

    public void SetInitialValues()
    {
        if (!_loaded)
        {
            _value = initialValue;
        }
    }

    protected override void OnEnabled()
    {
        SetInitialValues();
        base.OnEnabled();
    }
}
