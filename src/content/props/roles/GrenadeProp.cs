/*
 * Builds the bomb as a pooled template: a child holds the mesh and the fizzing fuse, while the
 * root holds the tap target and the merge parts. It is paired with the wall, each naming the
 * other's type as the one it merges with. The model is public because the wall paints a flattened
 * copy on its target.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;
using Tandrel.Services;

namespace Content.Props;

/// <summary>The thrower's round bomb, with its fuse alight.</summary>
public static class GrenadeProp
{
    private const float Radius = 0.68f;

    // It is small and on the move, so a tap that is only near it counts.
    private const float TapRadius = 1.5f;

    /// <summary>
    /// Shared by the fuse's tube, the star on its end and the particles, so that they move
    /// together.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.38f, 1.28f, 0f);

    public static AssetReference Blast { get; } = Bursts.Pooled("Grenade Blast", () => Bursts.Blast);

    /// <summary>
    /// Static initializers run from top to bottom, so Blast is already set here, whenever the
    /// builder comes to read it.
    /// </summary>
    public static AssetReference Reference { get; } = AssetReference.To(new Template("Grenade", root =>
    {
        SceneObject bomb = root.AddChild("Bomb");
        bomb.Show(Mesh);
        bomb.Emit(Fizz, FuseTip);
        root.AddTapTarget(GameLayers.Object, new SphereCollider { Radius = TapRadius, IsTrigger = true });
        root.Add(new MergeableObjects { objectTyp = ObjectTyp.Grenade, newMerge = true });
        root.Add(new MergeGrenade { mergeWithType = ObjectTyp.Wall, explodeReference = Blast });
        root.Add<PoolObject>();
    }));

    /// <summary>
    /// Centred on the origin rather than standing on it. The cap starts 0.08 inside the ball, so no
    /// gap shows round its rim.
    /// </summary>
    public static Model Model =>
    [
        Shapes.Ball(Radius, Palette.Ink, 20).Banded(-0.14f, 0.14f, Palette.Danger),
        Shapes.Cylinder(0.24f, 0.3f, Palette.Gold, 0.05f, 10).At(0f, Radius - 0.08f, 0f),
        Shapes.Tube(Shapes.Bend(Vector3.Up * Radius, Vector3.Up * 1.25f, FuseTip, 4), _ => 0.07f, Palette.Trim, 6),
        Shapes.Prism(Outlines.Star(0.28f, 0.13f, 6), 0.1f, Palette.Spark, 0.02f).At(FuseTip),
    ];

    private static Mesh Mesh => field ??= Model.ToMesh();

    private static ParticleStyle[] Fizz => field ??=
    [
        Specks.Sparks with { Loop = true, Rate = 40f, Speed = (3f, 6f), Colors = [Palette.Spark, Palette.Orange] },
        Specks.Puffs with { Loop = true, Rate = 16f, Size = (0.2f, 0.42f), Speed = (0.2f, 1f), Lifetime = (0.6f, 0.9f) },
    ];
}
