/*
 * Assembles the barrel enemy from the costume's mesh and two skins, drum and fuse, that all
 * costumes share. Reading Meshes fills the same static caches that Build uses, so they can be made
 * ahead of time. Build hands the drum's renderer to the explosion component, together with the
 * layer and shrapnel it works with.
 */
using Content.Effects;
using Content.Props;
using Engine.Particles;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy with a barrel for a body and a lit fuse, who dances in panic until he goes off.</summary>
internal sealed class BarrelCreature(Costume costume) : Creature
{
    /// <summary>
    /// Both the end of the fuse's tube and the mount for the sparks, so the two move together.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.95f, 4.05f, 0.1f);

    private static readonly AnimationGraph Graph = HumanoidGraphs.Creature([new("Fret", CreatureClips.Fret)]);

    private static readonly ParticleStyle[] Fizz =
    [
        Specks.Sparks with { Loop = true, Delay = 0.2f, Rate = 70f, Speed = (3f, 6f), Colors = [Palette.Spark, Palette.Orange] },
        Specks.Stars with { Loop = true, Delay = 0.2f, Rate = 20f, Size = (0.6f, 0.9f), Lifetime = 0.15f, IsLocal = true },
    ];

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Drum, Fuse];

    /// <summary>
    /// The blend shape receives points already scaled and raised by 0.62, and its own scaling works
    /// from the floor, not the drum's centre.
    /// </summary>
    private static Mesh Drum => field ??= BarrelProp.Model.Scaled(1f, 0.76f, 1f).At(0f, 0.62f, 0f).On(Bone.Hips)
        .ToHumanoidMesh(point => BarrelProp.Bulge(point, 1.42f) * new Vector3(1.25f, 0.95f, 1.25f));

    private static Mesh Fuse => field ??= Shapes
        .Tube(Shapes.Bend(new(0.3f, 3.45f, 0f), new(0.4f, 4.1f, 0f), FuseTip), _ => 0.07f, Palette.Ink, 6)
        .On(Bone.Head).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddCreature(MergeType.Barrel, Costumes.MeshOf(costume), Graph, size: 1.1f);
        humanoid.AddSkin("Fuse", Fuse);
        humanoid.Mount(Bone.Head, "Fuse Tip", FuseTip).Emit(Fizz);
        root.Add(new EnemyMergedExplosion
        {
            skinnedMeshRenderer = humanoid.AddSkin("Drum", Drum),
            enemyLayerExplosion = LayerMask.Of(GameLayers.Enemy),
            shrapnel = BarrelProp.Shrapnel,
        });
    }
}
