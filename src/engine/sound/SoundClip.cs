namespace Engine.Sound;

/// <summary>A stereo sound. Its length is known at once; its samples are made off the main thread when first needed.</summary>
/// <param name="name">The asset's own name.</param>
/// <param name="seconds">Its length.</param>
/// <param name="synthesise">Fills a silent buffer of (left, right) frames. It must touch nothing else.</param>
public sealed class SoundClip(string name, double seconds, Action<Vector2[]> synthesise)
{
    public const int SampleRate = 48000;

    private readonly int _frameCount = Math.Max(1, (int)Math.Round(seconds * SampleRate));
    private Task<Vector2[]>? _frames;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length => (float)_frameCount / SampleRate;

    /// <summary>The samples. The first read starts making them, so a run that nobody listens to never pays for them.</summary>
    public Task<Vector2[]> Frames => _frames ??= Task.Run(() =>
    {
        var frames = new Vector2[_frameCount];
        synthesise(frames);
        return frames;
    });
}
