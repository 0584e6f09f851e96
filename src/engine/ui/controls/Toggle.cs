namespace Engine.UI;

/// <summary>An on/off switch that a click on the widget on its object flips.</summary>
public sealed class Toggle : Component, IClickListener
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while it is on.</summary>
    public Widget? Mark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetWithoutNotify(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Mark?.Owner.Active = isOn;
    }

    public void OnClick() => IsOn = !IsOn;

    protected override void OnCreated()
    {
        Require<Widget>().CatchesPointer = true;
        SetWithoutNotify(_isOn);
    }
}
