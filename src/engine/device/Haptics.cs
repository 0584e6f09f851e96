namespace Engine.Device;

/// <summary>Takes vibration requests. A host with a motor listens to <see cref="Played"/>; a desktop has none.</summary>
public sealed class Haptics : WorldService
{
    public event Action<HapticPreset>? Played;

    public static Haptics Current => World.Current.Service<Haptics>();

    public void Play(HapticPreset preset)
    {
        if (preset != HapticPreset.None)
        {
            Played?.Invoke(preset);
        }
    }
}
