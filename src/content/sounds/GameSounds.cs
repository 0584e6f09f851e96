using Engine.Sound;
using Sorvi.Audio;

namespace Content.Sounds;

/// <summary>The game's mixer and audio libraries, and the pieces that put sound into a scene.</summary>
public static class GameSounds
{
    private const string MixerPath = "Audio/Mixer";

    private static SoundMixer Mixer =>
        Resources.Load<SoundMixer>(MixerPath) ?? throw new InvalidOperationException("The game's sounds are not registered.");

    public static void Register() => Resources.Register(MixerPath, () =>
    {
        // The settings have a single switch, so the music hangs under the sounds and goes quiet with them.
        var sound = new MixerGroup(SoundManager.SOUND_VOLUME_EXPOSED_NAME);
        return new SoundMixer(sound, new MixerGroup(SoundManager.MUSIC_VOLUME_EXPOSED_NAME, sound));
    });

    /// <summary>Gives an object the sound manager, and the theme that starts with its scene.</summary>
    public static void AddManager(SceneObject host)
    {
        host.Add(new SoundManager
        {
            audioMixer = Mixer,
            soundMixerGroup = Mixer.GroupOf(SoundManager.SOUND_VOLUME_EXPOSED_NAME),
            musicMixerGroup = Mixer.GroupOf(SoundManager.MUSIC_VOLUME_EXPOSED_NAME),
            audioLibraries =
            [
                new AudioLibrary
                {
                    Name = "Sounds",
                    sounds = Items(SoundEffects.ButtonClick, SoundEffects.Coin, SoundEffects.Win, SoundEffects.Lose),
                },
                new AudioLibrary { Name = "Music", music = Items(ThemeMusic.Clip) },
            ],
        });
        host.Add(new SceneMusic { musicNames = [ThemeMusic.Clip.Name], mixDuration = 2 });
    }

    /// <summary>Gives an object a source for a feedback's sound, which obeys the sound switch.</summary>
    public static SoundSource AddSource(SceneObject host, SoundClip clip) =>
        host.Add(new SoundSource { Clip = clip, Group = Mixer.GroupOf(SoundManager.SOUND_VOLUME_EXPOSED_NAME) });

    // Making a clip again would cost more than keeping it does.
    private static AudioClipItem[] Items(params SoundClip[] clips) => Array.ConvertAll(clips, clip => new AudioClipItem
    {
        audioClipName = clip.Name,
        lifeTime = AudioClipLifeTime.DontDestroy,
        audioClipReference = new AssetReference($"Audio/{clip.Name}", () => clip),
    });
}
