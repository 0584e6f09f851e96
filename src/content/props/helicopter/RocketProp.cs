/*
 * Makes the rocket's template and the upright model that it shares with the turret's sign. The
 * mesh is that model shifted by Tail and laid along +z, and the exhaust sits at the same Tail.
 * MergeRocket receives the exhaust, the pooled blast and Turret as the type to merge with.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A fat red and white rocket, round its origin and pointing along +z.</summary>
public static class RocketProp
{
    /// <summary>
    /// Where the nozzle lies on z. With a hull 2.7 long, the nose reaches z = 1.55.
    /// </summary>
    private const float Tail = -1.15f;

    private static readonly AssetReference Explosion = Bursts.Pooled("Rocket Blast", () => Bursts.Blast);

    public static Template Template { get; } = new("Rocket", root =>
    {
        root.Show(Mesh);

        // Far wider than it looks, because it is tapped in flight.
        root.AddActiveProp(ObjectTyp.Rocket, new Vector3(2f, 2f, 2.8f), Vector3.Zero);

        ParticleEmitter exhaust = root.Emit(Exhaust, Vector3.Forward * Tail);
        exhaust.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        // The exhaust starts inactive, so a rocket on its rack shows no flame.
        exhaust.Owner.Active = false;
        root.Add(new MergeRocket { mergeWithType = ObjectTyp.Turret, explodeReference = Explosion, rocketParticle = exhaust });
    });

    /// <summary>Standing on its nozzle, about 2.7 tall.</summary>
    public static Model Upright => field ??=
    [
        Shapes.Lathe(Hull, Palette.White, 16).Banded(1.75f, 3f, Palette.Danger).Banded(1.55f, 1.75f, Palette.Gold)
            .Banded(0.55f, 0.85f, Palette.Danger),
        Shapes.Cone(0.36f, 0.26f, 0.3f, Palette.Iron, 0.04f, 12),
        Shapes.Prism(Fin, 0.14f, Palette.Danger).Ring(4).Turned(0f, 45f, 0f),
    ];

    /// <summary>
    /// Pairs of radius and height. Both ends have radius 0, which closes the hull.
    /// </summary>
    private static Vector2[] Hull => Outlines.Of(
        (0, 0.25f), (0.33f, 0.25f), (0.46f, 0.7f), (0.53f, 1.2f), (0.52f, 1.6f), (0.43f, 2.05f),
        (0.27f, 2.42f), (0.12f, 2.63f), (0, 2.7f));

    private static Vector2[] Fin => Outlines.Of((0.3f, 0.3f), (0.92f, -0.1f), (0.88f, 0.65f), (0.4f, 1.15f)).Rounded(0.14f, 1);

    /// <summary>
    /// Shift first, then turn: the shift runs along the upright axis, which the turn carries from
    /// +y to +z.
    /// </summary>
    private static Mesh Mesh => field ??= Upright.At(0f, Tail, 0f).Turned(90f, 0f, 0f).ToMesh();

    private static ParticleStyle[] Exhaust =>
    [
        CampfireProp.Embers with
        {
            Rate = 40f, IsLocal = true, Shape = EmitterShape.Cone(14f, 0.15f), Speed = (4f, 6f),
            Lifetime = 0.3f, Size = (0.9f, 1.4f),
        },
        Specks.Puffs with
        {
            Loop = true, Rate = 16f, Shape = EmitterShape.Cone(25f, 0.2f), Speed = (5f, 8f),
            Size = (0.5f, 0.9f), Lifetime = (0.7f, 1f), Gravity = -3f,
        },
    ];
}
