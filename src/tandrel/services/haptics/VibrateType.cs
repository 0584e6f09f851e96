namespace Tandrel.Services;

/// <summary>How hard the game wants the device to buzz.</summary>
public enum VibrateType
{
    None,
    Soft,
    Medium,
    Heavy,
    Strong,
}
