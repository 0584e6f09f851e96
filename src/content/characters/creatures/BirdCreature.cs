/*
 * Assembles the bird enemy from the costume's mesh, a shared skin of beak, crest, tail and belly,
 * and two separate wing objects. The body's clips and the looping wing beat play from one
 * animation graph, on different layers. The wings hang from a chest mount whose transform goes to
 * the merge component.
 */
using Content.Effects;
using Content.Props;
using Engine.Particles;
using Tandrel;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>An enemy with a beak and a tail, who struts like a hen, sprouts wings and makes off with a friend.</summary>
internal sealed class BirdCreature(Costume costume) : Creature
{
    private const float WingSize = 1.35f;

    /// <summary>
    /// The clamp makes the head snap and hold: once the wave passes a third either way, the turn
    /// stays at 28 degrees. The feet take opposite halves of the same wave, so one is down whenever
    /// the other is lifted.
    /// </summary>
    private static readonly Clip Strut = Loop("Strut", 0.5f, c => Ready with
    {
        Shift = new(0f, -0.25f + 0.1f * c.Bounce(2), 0f),
        Hips = new(10f, 0f, 5f * c.Wave()),
        Head = new(-16f + 10f * c.Wave(2), 28f * Math.Clamp(3f * c.Wave(), -1f, 1f), 0f),
        Hands = new(0.34f + 0.12f * c.Wave(2), -0.2f + 0.2f * c.Wave(2), 0.15f),
        LeftFoot = new(0.12f, MathF.Max(-0.4f * c.Wave(), 0f), 0f),
        RightFoot = new(0.12f, MathF.Max(0.4f * c.Wave(), 0f), 0f),
        Mood = new Mood(Alarm: 1f),
    });

    /// <summary>
    /// Shares its length with the Flap clip to keep wings and body in step. The names must match
    /// the children added in Build.
    /// </summary>
    private static readonly Clip Beat = new Clip("Beat", CreatureClips.Flap.Length, loops: true)
        .Turn("Right Wing", time => new Vector3(0f, 0f, Stroke(time)))
        .Turn("Left Wing", time => new Vector3(0f, 0f, -Stroke(time)));

    private static readonly AnimationGraph Graph =
        HumanoidGraphs.Creature([new("Strut", Strut)], CreatureClips.Flap, new AnimationLayer(new AnimationState("Beat", Beat)));

    private static readonly ParticleStyle Moult = Specks.Confetti with
    {
        Mesh = Shapes.Ball(0.5f, Palette.White, 6).Scaled(0.8f, 2f, 0.15f).ToMesh(),
        Colors = [BirdProp.Plumage, Palette.White],
        Delay = 1f,
        Burst = 12,
        Rate = 14f,
        EmitTime = 2f,
        Speed = (4f, 8f),
        Gravity = 4f,
    };

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Gear, LeftWing, RightWing];

    /// <summary>
    /// The pale breast is stencilled before the ball is moved into place, so its centre is in the
    /// ball's own coordinates.
    /// </summary>
    private static Mesh Gear => field ??= Model.Group(
    [
        BirdProp.Beak.Scaled(1.45f).At(HeadShape.Front(0f, 2.62f)).On(Bone.Head),
        BirdProp.Crest.Scaled(1.3f).At(0f, 3.5f, 0.25f).On(Bone.Head),
        BirdProp.Tail.Scaled(1.5f).At(0f, 1.1f, -0.4f).On(Bone.Hips),
        Shapes.Ball(0.8f, BirdProp.Plumage, 18).Scaled(1f, 0.9f, 0.95f)
            .Stencilled(point => Vector3.Distance(point, new(0f, -0.05f, 0.75f)) - 0.52f, Palette.Trim)
            .At(0f, 1.48f, 0f).On(Bone.Hips),
    ]).ToHumanoidMesh();

    private static Mesh RightWing => field ??= BirdProp.Wing.Scaled(WingSize).ToMesh();

    /// <summary>
    /// The negative X scale mirrors the right wing.
    /// </summary>
    private static Mesh LeftWing => field ??= BirdProp.Wing.Scaled(-WingSize, WingSize, WingSize).ToMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddCreature(MergeType.Bird, Costumes.MeshOf(costume), Graph);
        humanoid.AddSkin("Gear", Gear);

        SceneObject wings = humanoid.Mount(Bone.Chest, "Wings", new Vector3(0f, 2f, -0.25f));
        wings.AddChild("Right Wing", Vector3.Right * 0.4f).Show(RightWing);
        wings.AddChild("Left Wing", Vector3.Right * -0.4f).Show(LeftWing);
        root.Emit([Moult], Vector3.Up * 2f);
        root.Add(new EnemyMergedBird { wings = wings.Transform });
        root.Add<Talons>();
    }

    /// <summary>
    /// Degrees about Z. For a wave between -1 and 1 the wing swings from -16 to 52, and dividing by
    /// the clip's length gives one full cycle per loop.
    /// </summary>
    private static float Stroke(float time) => 18f + 34f * new Cycle(time / CreatureClips.Flap.Length).Wave();
}
