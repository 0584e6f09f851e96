using Sorvi.Audio;

namespace Sorvi.Examples;

/// <summary>Shows a sound played by name, with or without ducking the music.</summary>
public sealed class PlayRandomSound : Component
{
    public string[] clipNames = [];
    public bool fadeMusic;
    public SoundManager soundManager = null!;

    public void PlayRandomClip()
    {
        if (clipNames.Length > 0)
        {
            soundManager.PlayAudioClip(clipNames.GetRandom(), 1, fadeMusic);
        }
    }
}
