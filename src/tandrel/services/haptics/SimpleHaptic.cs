/*
 * Reloads the save box on each call, handing in the cached one, and plays the mapped preset only
 * while enableVibro is set.
 */
using Engine.Device;

namespace Tandrel.Services;

/// <summary>Haptic feedback that obeys the player's vibration switch.</summary>
public static class SimpleHaptic
{
    private static SaveBox? _saveBox;

    public static void Vibrate(VibrateType vibrateType)
    {
        _saveBox = SaveBoxLoader.Load(_saveBox);
        if (_saveBox.enableVibro)
        {
            Haptics.Current.Play(GetHapticType(vibrateType));
        }
    }

    /// <summary>
    /// None and undefined values map to HapticPreset.None, which Vibrate still passes to Play.
    /// </summary>
    public static HapticPreset GetHapticType(VibrateType vibrateType) => vibrateType switch
    {
        VibrateType.Soft or VibrateType.Medium => HapticPreset.SoftImpact,
        VibrateType.Heavy => HapticPreset.Success,
        VibrateType.Strong => HapticPreset.Failure,
        _ => HapticPreset.None,
    };
}
