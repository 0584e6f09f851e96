using Engine.Sound;

namespace Tandrel.Audio;

/// <summary>One named clip of a library, and the state of its load.</summary>
public sealed class AudioClipItem
{
    public string audioClipName = "";
    public AudioClipLifeTime lifeTime;
    public AssetReference? audioClipReference;

    internal SoundClip? audioClip;

    /// <summary>The requests that share the running load; none while nothing is loading.</summary>
    internal List<Action<SoundClip?>>? waiting;
}
