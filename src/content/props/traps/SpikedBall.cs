using Content.Effects;
using Engine.Cameras;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A cage's load. Let go, it rolls down the lane toward the player and bowls over whoever is in its way.</summary>
public sealed class SpikedBall : Component, IContactListener
{
    public const float Radius = 0.82f;

    private const float RollSpeed = 11f;
    private const float FallSpeed = 4.5f;
    private const float HeadHeight = 4.5f;

    // It is gone just before it would roll into the player's arms.
    private const float RollTime = 2.3f;

    private Body _body = null!;
    private bool _isLoose;
    private bool _hasLanded;

    public static Template Template { get; } = new("Spiked Ball", root =>
    {
        root.Tag = GameTags.Bullet;
        root.Show(Mesh);

        // Neither the first head that it meets nor the bodies that it leaves may turn it from its line.
        root.Add(new Body { Mass = 2000f, IsKinematic = true, Friction = 1f, Bounciness = 0.25f, Frozen = FrozenAxes.PositionX });
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new SpikedBall
        {
            Dust = root.Emit([Specks.Puffs with { Burst = 8, Size = (0.6f, 1.1f), Speed = (4f, 8f) }], waits: true),
        });
    });

    public required ParticleEmitter Dust { get; init; }

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Ball(Radius - 0.14f, Palette.Iron, 18),
        Model.Repeat(3, i => Spike().Turned(0, 0, 90f + 45f * (i - 1)).Ring(i == 1 ? 8 : 4).Turned(0, i == 1 ? 0f : 45f, 0)),
        Spike().Ring(2, Vector3.Right),
    ]).ToMesh();

    public void OnContact(Collider other)
    {
        if (!_hasLanded && Transform.Position.Y < 2f * Radius)
        {
            _hasLanded = true;
            Dust.Play();
            CameraRig.Main?.Shake(0.2f, 0.3f);
        }
    }

    protected override void OnCreated() => _body = Require<Body>();

    protected override void OnFixedUpdate()
    {
        if (_body.IsKinematic)
        {
            return;
        }

        if (!_isLoose)
        {
            _isLoose = true;
            Owner.Add(new Expiry { Seconds = RollTime, Shrinks = true });
        }

        // It is driven, so that no head it lands on can stop it; slowly at first, or it would sail over the nearest.
        float speed = _hasLanded || Transform.Position.Y < HeadHeight ? RollSpeed : FallSpeed;
        _body.Velocity = _body.Velocity.WithZ(speed);
        _body.AngularVelocity = Vector3.Right * speed / Radius;
    }

    private static Model Spike() => Shapes.Cone(0.19f, 0.02f, 0.42f, Palette.Danger, 0f, 8).At(0f, Radius - 0.2f, 0f);
}
