using Engine.Sound;

namespace Sorvi.Audio;

/// <summary>One named clip of a library, and the state of its load.</summary>
public sealed class AudioClipItem
{
    public string audioClipName = "";
    public AudioClipLifeTime lifeTime;
    public AssetReference? audioClipReference;

    /// <summary>None until it is loaded, and again once it is released.</summary>
    public SoundClip? audioClip;

    /// <summary>The load, from the first request until the release.</summary>
    public Task<SoundClip>? asyncOperationHandle;

    /// <summary>The requests that share the running load.</summary>
    internal readonly Queue<Action<SoundClip?>> waiting = [];
}
