/*
 * Makes a creature whose bag, limbs and trigger all swell together. The Inflate clip drives
 * everything from one curve, Filling: it moves the bones listed in Ends and scales the object
 * named "Bag", so body and bag stay in step. Build mounts that object on the hips with a slack
 * mesh and a full one, the full one inactive at first, and gives both to EnemyMergedGasbag.
 */
using Content.Props;
using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy in a striped bag, which fills until only his ends stick out and bears him aloft.</summary>
internal sealed class GasBagCreature(Costume costume) : Creature
{
    private const float SlackRadius = 0.85f;
    private const float FullRadius = 1.75f;
    /// <summary>
    /// The clip scales the bag by 1 + Growth / SlackRadius, about 2.06 at a Filling of 1, which
    /// takes a radius of 0.85 to exactly 1.75.
    /// </summary>
    private const float Growth = FullRadius - SlackRadius;

    private static readonly Vector3 Middle = new(0f, 1.55f, 0f);
    /// <summary>
    /// Pairs of seconds and fullness. The bag overshoots to 1.15 (a radius of about 1.89), dips to
    /// 0.9 and settles at 1 from 0.55 s on.
    /// </summary>
    private static readonly Func<float, float> Filling = Keys.Smooth((0f, 0f), (0.22f, 1.15f), (0.38f, 0.9f), (0.55f, 1f));

    /// <summary>Where each end of him is pushed to by the full bag.</summary>
    private static readonly (Bone Bone, Vector3 Way)[] Ends =
    [
        (Bone.Hips, Vector3.Up), (Bone.Head, Vector3.Up),
        (Bone.LeftArm, -Vector3.Right), (Bone.RightArm, Vector3.Right),
        (Bone.LeftThigh, new(-0.3f, -0.95f, 0.2f)), (Bone.RightThigh, new(0.3f, -0.95f, 0.2f)),
    ];

    private static readonly Clip Inflate = Stance
        .Play("Inflate", 4f, time => CreatureClips.Astonished with
        {
            Hips = new(0f, 0f, 9f * new Cycle(time).Wave()),
            Hands = new(0.8f, 0.1f + 0.25f * new Cycle(time).Wave(5), 0.05f),
            LeftFoot = new(0.2f, 0.1f, 0.2f * new Cycle(time).Wave(4)),
            RightFoot = new(0.2f, 0.1f, -0.2f * new Cycle(time).Wave(4)),
        })
        .Drive(Array.ConvertAll(Ends, end => Skeleton.NameOf(end.Bone)), Channels.Position, (time, bones) =>
        {
            // The driven bones come from the names converted out of Ends, so index i means the
            // same bone in both arrays.
            for (int i = 0; i < Ends.Length; i++)
            {
                bones[i].Position = Ends[i].Way * Growth * Filling(time);
            }
        })
        .Scale("Bag", time => new Vector3(1f + Growth / SlackRadius * Filling(time)));

    private static readonly AnimationGraph Graph = HumanoidGraphs.Creature([new("Swell", CreatureClips.Swell)], Inflate);

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Bottle, Slack, Full];

    private static Model Bag => GasBagProp.Striped(Outlines.Arc(SlackRadius, -90f, 90f, 12));

    private static Mesh Full => field ??= Bag.ToMesh();

    /// <summary>
    /// The factor runs between 0.89 and 0.99 with height, so the creases lie inside the striped
    /// ball.
    /// </summary>
    private static Mesh Slack => field ??= Bag.Deformed(point => point * (0.94f + 0.05f * MathF.Sin(11f * point.Y))).ToMesh();

    private static Mesh Bottle => field ??= GasBagProp.Bottle.Scaled(0.6f).Turned(0f, 0f, 20f)
        .At(Skeleton.PositionOf(Bone.RightHand) + new Vector3(0.2f, -0.4f, 0.25f)).On(Bone.RightHand).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddCreature(MergeType.Gasbag, Costumes.MeshOf(costume), Graph);
        humanoid.AddSkin("Bottle", Bottle);

        // The name must stay the one that Inflate scales, or the bag would not grow.
        SceneObject bag = humanoid.Mount(Bone.Hips, "Bag", Middle);
        SkinnedMeshRenderer full = bag.AddChild("Full").ShowPliable(Full);
        full.Owner.Active = false;
        root.Add(new EnemyMergedGasbag { oldModelRenderer = bag.AddChild("Slack").ShowPliable(Slack), newModelRenderer = full });

        // It swells with the bag, to wider than he is: the player cannot choose to the inch where a pair will meet.
        SceneObject bumper = full.Owner.AddChild("Bumper");
        bumper.Layer = GameLayers.IgnoreRaycast;
        // The sphere hangs under the scaled bag, so its radius is divided by the bag's full scale:
        // about 1.46 here becomes 3 once the bag is full.
        bumper.Add(new SphereCollider { Radius = 3f * SlackRadius / FullRadius, IsTrigger = true });
        bumper.Add(new BodyPart { rb = bumper.Add(new Body { IsKinematic = true }), partType = PartType.Hips });
    }
}
