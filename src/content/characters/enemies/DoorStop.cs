using Engine.Particles;
using Tandrel;

namespace Content.Characters;

/// <summary>Bursts a water ball on its stage's closed door. Nothing stops the roll itself, which goes on unseen.</summary>
internal sealed class DoorStop : Component
{
    private Door? _door;

    public required SceneObject Ball { get; init; }

    public required float Radius { get; init; }

    public required ParticleEmitter Splash { get; init; }

    protected override void OnStarted() => _door = GetInParents<StageContainer>()?.GetInChildren<Door>();

    protected override void OnLateUpdate()
    {
        if (_door is { isOpened: false } && Transform.Position.Z - Radius < _door.Transform.Position.Z)
        {
            Enabled = Ball.Active = false;
            Splash.Play();
        }
    }
}
