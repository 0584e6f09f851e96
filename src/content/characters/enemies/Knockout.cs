using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>Flips a killed character off its feet. Merely limp, it would still be kneeling when it dissolves.</summary>
public sealed class Knockout : EnemyComponent
{
    private const float Lift = 4.8f;
    private const float Shove = 2.8f;
    private const float BlastLift = 9f;

    /// <summary>Radians a second: enough to land it on its back.</summary>
    private const float Spin = 2.6f;

    private bool _wasStanding = true;
    private (KillType Type, Vector3 Point)? _kill;

    protected override void OnEnabled() => Enemy.EventKill += Note;

    protected override void OnDisabled() => Enemy.EventKill -= Note;

    protected override void OnLateUpdate()
    {
        if (_wasStanding && _kill is var (type, point))
        {
            Flip(type, point);
        }

        // One that a merge has let go limp is in the air already, and the spring must find it where the push sent it.
        _wasStanding = !Enemy.isMerged && Enemy.puppet is not { PinWeight: 0f };
        _kill = null;
    }

    // Each part that a kill frees raises a kill of its own from inside it; the real one is heard last, when all are free.
    private void Note(KillType killType, Vector3 explosionPoint) => _kill = (killType, explosionPoint);

    private void Flip(KillType killType, Vector3 explosionPoint)
    {
        Humanoid humanoid = Enemy.animator.Require<Humanoid>();
        humanoid.Show(Mood.KnockedOut);

        bool isBlast = killType == KillType.Explosion;
        Vector3 away = isBlast ? (Transform.Position - explosionPoint).WithY(0f).Normalized : -Transform.Forward;
        Vector3 spin = Vector3.Cross(Vector3.Up, away) * Spin;
        Vector3 launch = away * Shove + Vector3.Up * (isBlast ? BlastLift : Lift);
        Vector3 centre = humanoid[Bone.Chest].Position;
        foreach (BodyPart part in Enemy.enemyParts)
        {
            Body body = part.rb;
            body.Velocity = launch + Vector3.Cross(spin, (part.collider?.Bounds.Center ?? part.Transform.Position) - centre);
            body.AngularVelocity = spin;
        }
    }
}
