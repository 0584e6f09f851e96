namespace Engine.Device;

/// <summary>The ready-made vibration patterns.</summary>
public enum HapticPreset
{
    None,
    SoftImpact,
    Success,
    Failure,
}
