using Tamrel.Inject;

namespace Sorvi.Audio;

/// <summary>A looping sound at a place in the scene, heard while this component is enabled.</summary>
public sealed class SoundPoint : Component
{
    public AssetReference? sound;
    public float minDistance = 2;
    public float maxDistance = 6;
    public float volume = 0.2f;

    [Inject]
    private SoundManager _soundManager = null!;

    private int audioId;

    protected override void OnCreated() => TamInject.Inject(this);

    protected override void OnEnabled() =>
        audioId = _soundManager.PlayAudioClipLoop(sound, Transform.Position, volume, minDistance, maxDistance);

    protected override void OnDisabled() => _soundManager.StopPlayingClip(audioId, 0);
}
