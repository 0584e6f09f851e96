/*
 * Supplies the clips for held, shocked and felled humanoids. The held clips and Sizzle are loops
 * computed from waves, while Topple and Crushed run through keyed stances and share their last
 * two, Landing and Flat, so a change to either stance alters both falls. Sizzle and Electrocution
 * both draw on Shocked, the first as a loop and the second as a single run that raises KillMe.
 * Flinch differs from them all: it turns two bones directly, on top of the pose they already have.
 */
using static Content.Characters.Stance;
using static Tandrel.AnimatorNames;

namespace Content.Characters;

/// <summary>Being grabbed, shocked and knocked over.</summary>
public static class HurtClips
{
    /// <summary>Dragged forward by the face, flapping.</summary>
    public static Clip HeldByHead { get; } = Loop("Held By Head", 1.1f, c => Ready with
    {
        Shift = new(0.04f * c.Wave(), -0.13f, -0.14f),
        Hips = new(8f, 7f * c.Wave(), 0f),
        Chest = new(7f, 0f, 4f * c.Wave(2)),
        Head = new(-22f, 0f, 9f * c.Wave(1, 0.1f)),
        LeftHand = new(0.62f, 0.08f + 0.3f * c.Wave(3), 0.22f),
        RightHand = new(0.62f, 0.08f - 0.3f * c.Wave(3), 0.22f),
        LeftFoot = new(0.12f, 0.13f * MathF.Max(c.Wave(2), 0f), 0.1f),
        RightFoot = new(0.12f, 0.13f * MathF.Max(-c.Wave(2), 0f), 0.1f),
        Mood = Mood.Startled,
    });

    /// <summary>Throws up its arms and gapes at the hand on its belly.</summary>
    public static Clip HeldByHips { get; } = Loop("Held By Hips", 1.2f, c => Ready with
    {
        Shift = new(0.05f * c.Wave(2), -0.13f, 0.1f),
        Hips = new(-5f, 9f * c.Wave(2), 0f),
        Chest = new(-6f, -12f * c.Wave(2, 0.08f), 4f * c.Wave()),
        Head = new(5f, 6f * c.Wave(2, 0.2f), -5f * c.Wave(1, 0.1f)),
        LeftHand = new(0.62f, 0.3f + 0.1f * c.Wave(4), 0.16f),
        RightHand = new(0.62f, 0.3f + 0.1f * c.Wave(4, 0.4f), 0.16f),
        LeftFoot = new(0.14f, 0f, 0.16f),
        RightFoot = new(0.16f, 0f, -0.14f),
        Mood = Mood.Startled,
    });

    /// <summary>Hops on one foot, arms wheeling for balance.</summary>
    public static Clip HeldByLeg { get; } = Loop("Held By Leg", 0.9f, c => Ready with
    {
        Shift = new(-0.1f, -0.16f + 0.24f * c.Bounce(2), -0.05f),
        Hips = new(-12f, 0f, 5f),
        Chest = new(-2f, 0f, 6f * c.Wave()),
        Head = new(8f, 6f, -6f * c.Wave(1, 0.1f)),
        LeftHand = new(0.68f, 0.1f + 0.3f * c.Wave(2), 0.1f + 0.25f * c.Wave(2, 0.25f)),
        RightHand = new(0.68f, 0.1f - 0.3f * c.Wave(2), 0.1f - 0.25f * c.Wave(2, 0.25f)),
        LeftFoot = new(-0.04f, MathF.Max(0.28f * c.Bounce(2) - 0.12f, 0f), -0.08f),
        RightFoot = new(0.08f, 0.62f, 0.66f),
        RightToes = -55f,
        Mood = Mood.Startled,
    });

    /// <summary>The jolt as a hand lands, added to whatever the body is doing.</summary>
    public static Clip Flinch { get; } = new Clip("Flinch", 0.6f)
        .Drive([Skeleton.NameOf(Bone.Chest), Skeleton.NameOf(Bone.Head)], Channels.Rotation, (time, bones) =>
        {
            // Falls from 1 at the start to 0.25 at 0.3 seconds and 0 at the end, so the jolt dies
            // out without a snap. Both 0.6s must match the length of the clip.
            float fading = (1f - time / 0.6f) * (1f - time / 0.6f);
            // The sine takes radians and starts at 0, so the chest leaves its pose smoothly; it
            // first peaks near 0.09 seconds, at about -19 degrees. Multiplying keeps the rotation
            // that is already there.
            bones[0].Rotation *= Quaternion.Euler(-26f * fading * MathF.Sin(time * 17f), 0f, 0f);
            // The slower sine makes the head lag behind the chest, with its first peak near 0.11
            // seconds.
            bones[1].Rotation *= Quaternion.Euler(-22f * fading * MathF.Sin(time * 14f), 0f, 0f);
        })
        .Call(0f, ClipEvents.GetHit);

    /// <summary>Rigid and rattling, for a creature that something else finishes off.</summary>
    public static Clip Sizzle { get; } = Loop("Sizzle", 1f, Shocked);

    /// <summary>
    /// Seconds serve directly as cycles, so it rattles at the rate of the one-second Sizzle and
    /// runs on into a second cycle. KillMe comes 0.05 seconds before the end and must stay within
    /// the clip's length.
    /// </summary>
    public static Clip Electrocution { get; } =
        Play("Electrocution", 1.3f, time => Shocked(new Cycle(time))).Call(1.25f, ClipEvents.KillMe);

    /// <summary>Both feet shoot out from under it and it lands on its back. A limp puppet takes only the angles.</summary>
    public static Clip Topple { get; } =
        Play("Topple", (0f, Ready with { Mood = Mood.Startled }), (0.2f, Slipping), (0.5f, Landing), (0.85f, Flat));

    /// <summary>Looks up, ducks and is knocked flat by what falls on it.</summary>
    public static Clip Crushed { get; } = Play(
        "Crushed",
        (0f, Ready),
        (0.12f, Gaping),
        (0.26f, Gaping with { Shift = new(0f, -0.45f, 0f), Mood = Mood.Scared }),
        (0.42f, Landing),
        (0.7f, Flat));

    /// <summary>
    /// This and the stances below are worked out at each use. As initialized statics they would
    /// still be unset when the clips above are built, because static initializers run in textual
    /// order.
    /// </summary>
    private static Stance Gaping => Ready with { Head = new(-30f, 0f, 0f), Hands = new(0.55f, 0.5f, 0.3f), Mood = Mood.Startled };

    /// <summary>
    /// The body is still slightly raised here while the feet are already high in front; the drop,
    /// from 0.05 to -0.82, comes between this stance and Landing. The right foot flies higher than
    /// the left, so the legs do not move as one.
    /// </summary>
    private static Stance Slipping => Ready with
    {
        Shift = new(0f, 0.05f, -0.2f),
        Hips = new(-36f, 0f, 0f),
        Chest = new(-16f, 0f, 0f),
        Head = new(-18f, 0f, 0f),
        Hands = new(0.55f, 0.4f, 0.3f),
        LeftFoot = new(0.15f, 0.75f, 0.62f),
        RightFoot = new(0.2f, 1.05f, 0.7f),
        Toes = -70f,
        Mood = Mood.KnockedOut,
    };

    /// <summary>
    /// Takes its body and head from Flat, so the back is already down while the feet are still 0.75
    /// and 0.9 up. Only the limbs then settle.
    /// </summary>
    private static Stance Landing => Flat with
    {
        Hands = new(0.66f, 0.2f, 0.42f),
        LeftFoot = new(0.2f, 0.75f, 0.3f),
        RightFoot = new(0.25f, 0.9f, 0.2f),
        Toes = -110f,
    };

    /// <summary>
    /// Both falls end on this stance.
    /// </summary>
    private static Stance Flat => Ready with
    {
        Shift = new(0f, -0.82f, -0.5f),
        Hips = new(-84f, 0f, 0f),
        Head = new(10f, 14f, 0f),
        Hands = new(0.78f, 0.1f, -0.2f),
        Feet = new(0.3f, 0.03f, 0.42f),
        Toes = -70f,
        Mood = Mood.KnockedOut,
    };

    /// <summary>
    /// The parts swing at different rates, from 7 to 11 waves a cycle, so they rattle rather than
    /// sway together. The counts are whole numbers so that the end of Sizzle's loop meets its
    /// start. The feet stay between 0.16 and 0.32 up, clear of their resting height.
    /// </summary>
    private static Stance Shocked(Cycle c) => Ready with
    {
        Shift = new(0.05f * c.Wave(11), 0.12f + 0.06f * c.Wave(7), 0f),
        Hips = new(0f, 0f, 4f * c.Wave(9)),
        Chest = new(-6f + 5f * c.Wave(8), 0f, -6f * c.Wave(9, 0.2f)),
        Head = new(-6f, 9f * c.Wave(7), 8f * c.Wave(10)),
        LeftHand = new(0.72f, 0.3f + 0.2f * c.Wave(8), 0.08f),
        RightHand = new(0.72f, 0.3f - 0.2f * c.Wave(9), 0.08f),
        LeftFoot = new(0.34f, 0.24f + 0.08f * c.Wave(10), 0f),
        RightFoot = new(0.34f, 0.24f - 0.08f * c.Wave(8), 0f),
        Toes = 25f,
        Mood = Mood.Startled,
    };
}
