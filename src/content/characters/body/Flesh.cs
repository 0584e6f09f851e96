/*
 * Models the body as overlapping lumps, each tied to a bone, which a Blob melts into one surface.
 * Of keeps one body for each physique; its Bare mesh is to be cut and painted first and then given
 * to Skinned on the same instance, whose blob supplies the weights. Silhouette skips that cache
 * and the painting, and adds the head and feet on a coarser grid. The head is otherwise used only
 * to darken the body beneath it.
 */
using System.Collections.Concurrent;

namespace Content.Characters;

/// <summary>The unpainted body from the neck to the ankles, meshed once for each physique.</summary>
internal sealed class Flesh
{
    private const float Cell = 0.112f;

    private static readonly ConcurrentDictionary<Physique, Flesh> Bodies = [];
    private static readonly Lump Head = Egg(Bone.Head, HeadShape.Centre, HeadShape.Radii);

    private readonly Blob _blob;

    private Flesh(Lump[] lumps, float cell)
    {
        _blob = new Blob(lumps);
        Bare = _blob.ToModel(cell, shadeReach: 0.35f);
    }

    /// <summary>Not yet skinned: borders of colour are cut first, so that their new vertices get weights of their own.</summary>
    public Model Bare { get; }

    /// <summary>
    /// Threads that race for a new physique may each mesh a body, but all get the one that was
    /// stored.
    /// </summary>
    public static Flesh Of(Physique physique) => Bodies.GetOrAdd(physique, static physique => new Flesh(Lumps(physique), Cell));

    /// <summary>The whole figure, head and feet included, as one coarse skinned surface.</summary>
    public static Model Silhouette()
    {
        Vector3 instep = Skeleton.PositionOf(Bone.RightFoot) + new Vector3(0f, -0.04f, 0.1f);
        Lump foot = Egg(Bone.RightFoot, instep, new(0.27f, 0.22f, 0.38f));
        var figure = new Flesh([.. Lumps(Physique.Usual), Head, .. BothSides([foot])], 0.15f);
        return figure.Skinned(figure.Bare);
    }

    public Model Skinned(Model painted) => painted.Skinned(point => _blob.WeightsAt(point, softness: 0.22f));

    /// <summary>How much light the head leaves a point of the body.</summary>
    public static float OpennessUnderChin(Vector3 point) => Maths.Lerp(0.72f, 1f, Head.Distance(point) / 0.3f);

    private static Lump[] Lumps(Physique physique) => [.. Trunk(physique), .. BothSides([.. Arm(physique.Muscle), .. Leg()])];

    /// <summary>
    /// Takes lumps on the right arm or leg only. The left bones come three places before their
    /// right twins in Bone, so a lump on any other bone would end up on the wrong one.
    /// </summary>
    private static Lump[] BothSides(Lump[] right) =>
        [.. right, .. right.Select(lump => lump.Flipped() with { Bone = lump.Bone - 3 })];

    private static Lump[] Trunk(Physique physique)
    {
        float belly = physique.Belly;
        // Only 0.4 of the extra muscle reaches the chest: a muscle of 1.5 makes it 1.2 times as
        // wide. Its depth follows the belly if that is larger.
        float shoulders = float.Lerp(1f, physique.Muscle, 0.4f);
        return
        [
            Egg(Bone.Hips, new(0f, 1.36f, 0.02f), new(0.59f * belly, 0.46f, 0.52f * belly)),
            Egg(Bone.Chest, new(0f, 1.78f, 0.01f), new(0.53f * shoulders, 0.5f, 0.45f * MathF.Max(belly, shoulders))),
            Lump.Ball(new(0f, 2.36f, 0f), 0.34f, Palette.White) with { Bone = (int)Bone.Head, Blend = 0.2f },
        ];
    }

    /// <summary>
    /// The radii, the fist and its distance from the wrist all grow with muscle, so the hand keeps
    /// its proportions. Upper arm and forearm have the same radius where they meet, which avoids a
    /// step at the elbow.
    /// </summary>
    private static Lump[] Arm(float muscle)
    {
        Vector3 wrist = Skeleton.PositionOf(Bone.RightHand);
        Vector3 fist = wrist + Skeleton.ArmDirection * 0.08f * muscle;
        return
        [
            Segment(Bone.RightArm, 0.205f * muscle, 0.175f * muscle, 0.08f),
            Segment(Bone.RightForearm, 0.175f * muscle, 0.175f * muscle, 0.02f),
            Lump.Ball(fist, 0.25f * muscle, Palette.White) with { Bone = (int)Bone.RightHand, Blend = 0.08f },
            Lump.Ball(fist + new Vector3(-0.02f, 0.1f, 0.17f) * muscle, 0.115f * muscle, Palette.White)
                with { Bone = (int)Bone.RightHand, Blend = 0.05f },
        ];
    }

    private static Lump[] Leg() =>
        [Segment(Bone.RightThigh, 0.26f, 0.215f, 0.08f), Segment(Bone.RightShin, 0.21f, 0.185f, 0.02f)];

    private static Lump Egg(Bone bone, Vector3 centre, Vector3 radii) =>
        Lump.Egg(centre, radii, Palette.White) with { Bone = (int)bone, Blend = 0.12f };

    /// <summary>
    /// Runs from a bone's joint to that of the next value in Bone, so it suits a bone that is
    /// followed by its own child, such as forearm and hand, but not the last of a limb.
    /// </summary>
    private static Lump Segment(Bone bone, float fromRadius, float toRadius, float blend) =>
        Lump.Limb(Skeleton.PositionOf(bone), Skeleton.PositionOf(bone + 1), fromRadius, toRadius, Palette.White) with
        {
            Bone = (int)bone,
            Blend = blend,
        };
}
