/*
 * Assembles a burning walker on the shared hand-proof base, which supplies the walk, the body
 * parts and a separate touch box. Build then adds a glowing skin, a skirt of logs, a tall collider
 * that kills other enemies, and the component that takes the smoke effect. Embers and flames ride
 * on the head and hands.
 */
using Content.Effects;
using Content.Props;
using Engine.Particles;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy ablaze in a skirt of logs. He is too hot to hold, and only water puts him out.</summary>
internal sealed class FireMan(Costume costume) : Creature
{
    private const float Size = 1.1f;

    /// <summary>To the tip of his flame: a sprinkler that waits above the others' heads keeps its one go for him.</summary>
    private const float Height = 5.4f;

    private static readonly Material Smouldering = new() { Gloss = 0.4f, Emission = new Color(0.24f, 0.08f, 0f) };

    private static readonly ParticleStyle Blaze = CampfireProp.Embers with
    {
        Delay = 0.2f,
        Rate = 26f,
        Shape = EmitterShape.Cone(16f, 0.7f),
        Size = (0.3f, 0.6f),
    };

    private static readonly AssetReference Smoke = Bursts.Pooled("Fire Man Smoke", () =>
    [
        Specks.Puffs with { Burst = 12, Size = 1.1f, Speed = (4f, 7f), Gravity = -14f, Shape = EmitterShape.Ring(1f, 50f) },
        Specks.Puffs with
        {
            Rate = 16f, EmitTime = 1f, Size = (0.6f, 1.2f), Lifetime = (0.8f, 1.2f), Gravity = -20f,
            Shape = EmitterShape.Sphere(0.8f), Colors = [Palette.Iron, Palette.Steel],
        },
    ]);

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Gear];

    /// <summary>
    /// The log is leaned and pushed out from the axis before Ring copies it, so ten logs circle the
    /// hips.
    /// </summary>
    private static Mesh Gear => field ??= CampfireProp.Log(0.85f).Turned(-24f, 0f, 0f).At(0f, 0.72f, 0.85f).Ring(10)
        .On(Bone.Hips).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddHandProofWalker(MergeType.FireMan, Costumes.MeshOf(costume), Size);
        humanoid.Skin.Material = Smouldering;
        humanoid.AddSkin("Gear", Gear);
        // The capsule sits on the root, which Size does not scale, so Height is the final figure:
        // 5.4 tall, centred at 2.7.
        root.Trample(1.1f, Height);
        root.Add(new EnemyMergedFireMan { smokeEffectReference = Smoke, changeColorSpeed = 4f });

        SceneObject embers = humanoid.Mount(Bone.Head, "Embers", new Vector3(0f, 3.9f, -0.2f));
        embers.Emit([Blaze]);
        // A second WhileInPlay on this root: the hand-proof base has already added one for its
        // touch box.
        root.Add(new WhileInPlay
        {
            Things =
            [
                embers,
                Flame(humanoid, Bone.Head, new Vector3(0f, 2.45f, -0.5f), new Vector3(1.75f, 1.35f, 1f)),
                Flame(humanoid, Bone.LeftHand, Skeleton.PositionOf(Bone.LeftHand) - Vector3.Up * 0.3f, new Vector3(0.62f)),
                Flame(humanoid, Bone.RightHand, Skeleton.PositionOf(Bone.RightHand) - Vector3.Up * 0.3f, new Vector3(0.62f)),
            ],
        });
    }

    /// <summary>
    /// The position is given on the skeleton at rest, as for other mounts, so a hand's flame starts
    /// 0.3 below its bone. The seat is returned for the caller's list.
    /// </summary>
    private static SceneObject Flame(Humanoid humanoid, Bone bone, Vector3 position, Vector3 size)
    {
        SceneObject seat = humanoid.Mount(bone, "Fire", position);
        seat.Transform.LocalScale = size;
        CampfireProp.AddFlame(seat);
        return seat;
    }
}
