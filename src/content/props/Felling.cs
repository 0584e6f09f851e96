using Content.Effects;
using Engine.Cameras;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>The show round a tree's fall: sawdust while it is cut, a crash as it lands, and then it is cleared from the lane.</summary>
public sealed class Felling : Component
{
    private const float LandedUprightness = 0.25f;
    private const float LyingTime = 1.5f;

    private bool _isCut;

    public required ParticleEmitter Sawdust { get; init; }

    public required ParticleEmitter Crash { get; init; }

    protected override void OnUpdate()
    {
        // The tree begins to turn as the saw bites.
        if (!_isCut && Transform.Up.Y < 0.9999f)
        {
            _isCut = true;
            Sawdust.Play();
        }

        if (Transform.Up.Y < LandedUprightness)
        {
            Enabled = false;
            Crash.Play();
            LevelManagerMaster.Instance.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Kill);
            CameraRig.Main?.Shake(0.35f, 0.35f);
            Owner.Layer = GameLayers.IgnoreRaycast;
            Owner.Add(new Expiry { Seconds = LyingTime, Shrinks = true });
        }
    }
}
