using Engine.Sound;
using Sorvi.Audio;
using Tamrel.Inject;

namespace Tandrel.Tests;

/// <summary>
/// A sound manager at full volume whose clips hold one steady level: "left" and "right" are tracks on one side each,
/// so the two channels of a recording show the two sides of a fade.
/// </summary>
public abstract class AudioTest : WorldTest
{
    protected static readonly SoundClip Left = Recorder.Steady(new Vector2(0.8f, 0), 10, "left");
    protected static readonly SoundClip Right = Recorder.Steady(new Vector2(0, 0.8f), 10, "right");
    protected static readonly SoundClip Beep = Recorder.Steady(new Vector2(0, 0.1f), 1, "beep");

    protected AudioTest() => StartManager();

    protected SoundManager Manager { get; private set; } = null!;

    protected Recorder Recorder { get; private set; } = null!;

    protected static AssetReference ReferenceTo(SoundClip clip) => new(clip.Name, () => clip);

    /// <summary>Starts a manager with its music at full volume, or with both volumes as the save has them.</summary>
    protected void StartManager(bool volumesAsSaved = false)
    {
        var sound = new MixerGroup("SoundVolume");
        var music = new MixerGroup("MusicVolume", sound);
        var library = new AudioLibrary
        {
            sounds = [Item(Beep, AudioClipLifeTime.DestroyAfterPlay)],
            music = [Item(Left, AudioClipLifeTime.DestroyOnSceneChange), Item(Right, AudioClipLifeTime.DestroyOnSceneChange)],
        };
        Recorder = new Recorder(Host);
        Manager = new SceneObject().Add(new SoundManager
        {
            audioMixer = new SoundMixer(sound, music),
            soundMixerGroup = sound,
            musicMixerGroup = music,
            audioLibraries = [new AudioLibrary(), library],
            keepAcrossSceneLoads = true,
        });
        if (!volumesAsSaved)
        {
            Manager.MusicVolume = 1;
        }

        var container = new TamInjectContainer();
        container.RegisterSingleton(Manager);
        TamInject.SetInjector(container);
    }

    private static AudioClipItem Item(SoundClip clip, AudioClipLifeTime lifeTime) =>
        new() { audioClipName = clip.Name, lifeTime = lifeTime, audioClipReference = ReferenceTo(clip) };
}
