using Content.Effects;
using Content.Props;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy wedged in a crate, who goes over backward and lies there kicking.</summary>
/// <param name="costume">Who he was.</param>
/// <param name="load">What he goes over under, if not the crate.</param>
internal sealed class CrateCreature(Costume costume, Mesh? load = null) : Creature
{
    private const float FallTime = 1f;

    /// <summary>He stands this far ahead of what he tips about, so that he comes down on the floor and not in it.</summary>
    private const float BackDepth = 0.85f;

    private static readonly Func<float, float> Craning = Keys.Smooth((0.5f, 0f), (FallTime + 0.15f, 1f));

    // He cranes over the edge as he goes down, or the player would see nothing but soles.
    private static readonly Clip Fall = new Clip("Fall", 2f)
        .Move(Skeleton.NameOf(Bone.Head), time => new Vector3(0f, 0.5f, 0.4f) * Craning(time))
        .Drive([Skeleton.NameOf(Bone.Head)], Channels.Rotation, (time, head) =>
            head[0].Rotation = Quaternion.Euler(58f * Craning(time), 0f, 0f) * head[0].Rotation)
        .Call(FallTime, AnimatorNames.ClipEvents.GetHit);

    private static readonly AnimationGraph Graph = HumanoidGraphs.Creature(
        [new("Flail", CreatureClips.Flail)], extras: new AnimationLayer(new AnimationState("Fall", Fall)));

    private static readonly ParticleStyle[] Thud =
    [
        Specks.Puffs with { Delay = FallTime, Burst = 14, Shape = EmitterShape.Sphere(1.2f), Speed = (5f, 9f), Size = 0.7f },
        Specks.Stars with { Delay = FallTime, Burst = 7, Speed = (7f, 10f), Size = (0.5f, 0.8f) },
    ];

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), load ?? Gear];

    private static Mesh Gear => field ??= CrateProp.Model.Scaled(1f, 0.88f, 1f).At(0f, 0.72f, 0f).On(Bone.Hips).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddCreature(MergeType.Box, Costumes.MeshOf(costume), Graph, size: 1.1f);
        humanoid.AddSkin("Gear", load ?? Gear);
        humanoid.Figure.LocalPosition = Vector3.Forward * BackDepth;
        root.Require<Body>().IsKinematic = true;
        root.Require<CapsuleCollider>().IsTrigger = true;
        root.Emit(Thud, new Vector3(0f, 2f, 0.2f));
        root.Add<Footing>();
        root.Add<EnemyMergedBox>();
    }

    /// <summary>The fall keeps the height that it starts from, and a pair may well have met in the air.</summary>
    private sealed class Footing : Component
    {
        protected override void OnCreated() => Transform.Position = Transform.Position.WithY(0.25f);
    }
}
