/*
 * Makes a creature that plays three states in turn: a wind-up, a whirl and a reel. The three
 * particle effects are not started by those states but by delays of their own, which the constants
 * WhirlStart and WhirlTime set. WhirlTime also gives the length of the whirl clip, so the spin and
 * its effects change together.
 */
using Content.Effects;
using Content.Props;
using Engine.Particles;
using Tandrel;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>A hammerhead with mallets for fists, who winds up, whirls through his friends and is left reeling.</summary>
internal sealed class HammerCreature(Costume costume) : Creature
{
    private const int Turns = 4;
    /// <summary>
    /// Nothing derives this from the keys of WindUp: if those change, this must be changed by hand,
    /// or the rings and dust will start out of time with the spin.
    /// </summary>
    private const float WhirlStart = 0.6f;
    private const float WhirlTime = 1.1f;

    private static readonly Clip WindUp = Play(
        "Wind Up",
        (0.15f, CreatureClips.Astonished),
        (0.4f, CreatureClips.Astonished with { Spin = -40f, Shift = new(0f, -0.3f, 0f), Mood = Mood.Furious }));

    /// <summary>
    /// Spin grows evenly to 360 * 4 = 1440 degrees at 1.1 s. Turns must stay whole, or he would end
    /// the clip facing another way than he began it.
    /// </summary>
    private static readonly Clip Whirl = Play("Whirl", WhirlTime, time => Ready with
    {
        Spin = 360f * Turns * time / WhirlTime,
        Hips = new(8f, 0f, 0f),
        Hands = new(0.84f, 0.05f, 0f),
        LeftFoot = new(-0.2f, 0.04f, 0f),
        RightFoot = new(0.1f, 0.4f, -0.4f),
        RightToes = 45f,
        Mood = Mood.Furious,
    });

    private static readonly AnimationGraph Graph = HumanoidGraphs.Creature(
        [new("Wind Up", WindUp), new(AnimatorNames.States.HeadSpinning, Whirl), new("Reel", CreatureClips.Reel)]);

    /// <summary>
    /// The burst is set to zero so that no ring shows before the delay is over. Being local, the
    /// rings travel with him as he charges.
    /// </summary>
    private static readonly ParticleStyle Whoosh = Specks.Ripple with
    {
        Burst = 0,
        Delay = WhirlStart,
        Rate = 14f,
        EmitTime = WhirlTime,
        Size = (5f, 6.5f),
        Shape = EmitterShape.Box(new Vector3(0f, 2.2f, 0f)),
        Facing = ParticleFacing.Flat,
        IsLocal = true,
    };

    private static readonly ParticleStyle Dust = Specks.Puffs with
    {
        Delay = WhirlStart,
        Rate = 30f,
        EmitTime = WhirlTime,
        Shape = EmitterShape.Ring(0.6f, 75f),
        Speed = (3f, 6f),
        Size = (0.4f, 0.8f),
    };

    /// <summary>
    /// Starts at 0.6 + 1.1 = 1.7 s, just as the rings and dust stop, and lasts until 2.4 s.
    /// </summary>
    private static readonly ParticleStyle Daze = Specks.Stars with
    {
        Delay = WhirlStart + WhirlTime,
        Rate = 14f,
        EmitTime = 0.7f,
        Shape = EmitterShape.Ring(0.9f),
        Speed = 2f,
        Size = (0.45f, 0.7f),
    };

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Gear];

    /// <summary>
    /// The hammer face is mirrored while still placed about the origin, and only then moved to the
    /// head's centre, so that one lands on each side of the head.
    /// </summary>
    private static Mesh Gear => field ??= Model.Group(
    [
        HammerProp.Face.Turned(0f, 0f, 90f).At(-0.55f, 0f, 0f).Mirrored().At(HeadShape.Centre).On(Bone.Head),
        Mallet(Bone.LeftHand),
        Mallet(Bone.RightHand),
    ]).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        root.AddCreature(MergeType.Hammer, Costumes.MeshOf(costume), Graph, size: 1.1f).AddSkin("Gear", Gear);
        root.Emit([Whoosh], Vector3.Up * 2.4f);
        root.Emit([Dust], Vector3.Up * 0.2f);
        root.Emit([Daze], Vector3.Up * 4.2f);
        root.SetBulk(1.4f, 4f);
        root.Add(new EnemyMergedHammer { moveSpeed = 14f });
    }

    /// <summary>
    /// Scaling the hand's position sets the mallet a little outside and below it. X keeps its sign,
    /// so one factor serves both hands.
    /// </summary>
    private static Model Mallet(Bone hand) =>
        HammerProp.Head.Scaled(0.58f).Turned(0f, 90f, 0f).At(Skeleton.PositionOf(hand) * new Vector3(1.14f, 0.94f, 1f)).On(hand);
}
