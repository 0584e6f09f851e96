/*
 * Records what the main scene plays, first with sound on and then with it switched off. The clips
 * must be rendered before the scene loads, or the first recording could catch silence.
 */
using Content.Sounds;
using Sorvi.Audio;

namespace Content.Tests;

public sealed class MainSceneSoundTests : WorldTest
{
    [Fact]
    public void TheThemeStartsByItselfTheNamedSoundsAreListedAndTheSoundSwitchSilencesAll()
    {
        SpinWait.SpinUntil(() => ThemeMusic.Clip.Frames.IsCompleted && SoundEffects.Explosion.Frames.IsCompleted);
        var recorder = new Recorder(Host);
        GameContent.Register();
        Scenes.Load(GameContent.Main);
        Assert.InRange(recorder.Record(3).Max(frame => frame.X), 0.1f, 0.4f);

        SoundManager manager = Scenes.Find<SoundManager>()!;
        manager.SoundEnabled = false;
        // This tenth of a second is thrown away, so the check below hears only what follows the
        // switch.
        recorder.Record(0.1f);
        string[] names = ["button_click", "coin", "win_sound", "lose_sound"];
        // No -1 comes back even with sound off.
        Assert.DoesNotContain(-1, names.Select(name => manager.PlayAudioClip(name, 1, false)));
        GameSounds.AddSource(new SceneObject(), SoundEffects.Explosion).Play();
        Assert.Equal([Vector2.Zero], recorder.Record(1).Distinct());
    }
}
