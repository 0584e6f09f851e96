namespace Sorvi.Audio;

/// <summary>Binds the toggle and the slider of its object, where it has them, to the sound switch and volume.</summary>
public sealed class SoundControl : VolumeControl
{
    public override void Initialize() =>
        Bind(soundManager.SoundEnabled, ToggleSound, soundManager.SoundVolume, ChangeSoundVolume);

    public void ToggleSound(bool value) => soundManager.SoundEnabled = value;

    public void ChangeSoundVolume(float value) => soundManager.SoundVolume = value;
}
