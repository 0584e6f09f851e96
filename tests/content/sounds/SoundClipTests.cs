/*
 * Measures rendered frames directly, with no scene or player: effects by overall loudness and by
 * their first and last few frames, the theme in stretches and across its loop.
 */
using Content.Sounds;
using Engine.Sound;

namespace Content.Tests;

public sealed class SoundClipTests
{
    public static TheoryData<string> Effects => [.. typeof(SoundEffects).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task EveryEffectIsAudibleAndStartsAndEndsWithoutAClick(string name)
    {
        Vector2[] frames = await ((SoundClip)typeof(SoundEffects).GetProperty(name)!.GetValue(null)!).Frames;
        Assert.InRange(Loudness(frames), 0.05f, 0.3f);
        Assert.InRange(Loudness(frames[..4]), 0, 0.005f);
        Assert.InRange(Loudness(frames[^48..]), 0, 0.001f);
    }

    [Fact]
    public async Task TheThemeStaysUnderTheEffectsNeverDropsOutAndHasNoSeam()
    {
        Vector2[] frames = await ThemeMusic.Clip.Frames;
        Assert.All(frames.Chunk(2 * SoundClip.SampleRate), stretch => Assert.InRange(Loudness(stretch), 0.02f, 0.12f));
        // The jump from the last frame back to the first may be at most one and a half times the
        // largest step among the last 200 frames.
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 1.5f * Recorder.LargestStep(frames[^200..]));
    }

    /// <summary>
    /// Root mean square over both channels: a steady (0.3, 0.3) gives 0.18 / 2 = 0.09, whose root
    /// is 0.3.
    /// </summary>
    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));
}
