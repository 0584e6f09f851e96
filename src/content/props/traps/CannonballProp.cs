using Content.Effects;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>The cannon's ammunition: a ball lying ready, and the same ball in flight.</summary>
public static class CannonballProp
{
    public const float Radius = 0.62f;

    /// <summary>Its origin is its middle.</summary>
    public static Template Template { get; } = new("Cannonball", root =>
    {
        root.Show(Mesh);
        root.AddTapTarget(GameLayers.Bullet, new SphereCollider { Radius = Radius + 0.35f, IsTrigger = true });
    });

    /// <summary>Out of the hands' reach, which could otherwise catch it and load it again.</summary>
    public static Template Fired { get; } = new("Fired Cannonball", root =>
    {
        root.Layer = GameLayers.IgnoreRaycast;
        root.Tag = GameTags.Bullet;
        root.Show(Mesh);
        root.Emit([Specks.Puffs with { Rate = 60f, Loop = true, Size = (0.5f, 0.9f), Speed = 1f, Lifetime = (0.3f, 0.5f) }]);
        root.Add(new Body { Mass = 0.58f, Bounciness = 0.4f });
        root.Add(new SphereCollider { Radius = Radius + 0.35f });
        root.Add<CannonBullet>();
        root.Add(new Heft { Mass = 1500f });

        // It is gone before it could reach the next stage's enemies.
        root.Add(new Expiry { Seconds = 0.95f, Shrinks = true });
    });

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Ball(Radius, Color.Hex(0x35366E), 20),
        Shapes.Prism(Outlines.Star(0.3f, 0.15f), 0.14f, Palette.Gold).At(0f, 0f, Radius - 0.04f).Turned(-24f, 0f, 0f),
    ]).ToMesh();
}
