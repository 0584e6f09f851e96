namespace Sorvi.Audio;

/// <summary>Binds the toggle and the slider of its object, where it has them, to the music switch and volume.</summary>
public sealed class MusicControl : VolumeControl
{
    public override void Initialize() =>
        Bind(soundManager.MusicEnabled, ToggleMusic, soundManager.MusicVolume, ChangeMusicVolume);

    public void ToggleMusic(bool value) => soundManager.MusicEnabled = value;

    public void ChangeMusicVolume(float value) => soundManager.MusicVolume = value;
}
