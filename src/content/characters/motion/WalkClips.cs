using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>Ways of getting about. Each is timed for one unit a second: play it at the walker's speed.</summary>
public static class WalkClips
{
    private const float WalkStride = 1.8f;
    private const float RunStride = 3.4f;

    /// <summary>Swings its fists.</summary>
    public static Clip Stomp { get; } = Loop("Stomp", WalkStride, c => Tread(c) with
    {
        LeftHand = Swing(c.Wave(1, -0.2f)),
        RightHand = Swing(-c.Wave(1, -0.2f)),
    });

    /// <summary>Keeps its fists up, the left one where a shield would sit.</summary>
    public static Clip Advance { get; } = Loop("Advance", WalkStride, c => Tread(c) with
    {
        LeftHand = new(0.02f, -0.26f + 0.05f * c.Wave(2, 0.45f), 0.58f),
        RightHand = new(0.24f, -0.26f + 0.06f * c.Wave(2, 0.5f), 0.42f - 0.14f * c.Wave(1, -0.2f)),
    });

    /// <summary>Roars with its arms wide, ready to grab.</summary>
    public static Clip Prowl { get; } = Loop("Prowl", WalkStride, c => Tread(c) with
    {
        LeftHand = new(0.52f, -0.2f + 0.16f * c.Wave(1, -0.1f), 0.42f + 0.14f * c.Wave(1, -0.2f)),
        RightHand = new(0.52f, -0.2f - 0.16f * c.Wave(1, -0.1f), 0.42f - 0.14f * c.Wave(1, -0.2f)),
        Mood = Mood.Furious with { Shout = 0.65f + 0.15f * c.Wave(2) },
    });

    /// <summary>A headlong run.</summary>
    public static Clip Charge { get; } = Loop("Charge", RunStride, c =>
    {
        (Vector3 right, float rightToes) = Step(c.Phase, RunStride, 0.27f, 0.5f);
        (Vector3 left, float leftToes) = Step(c.Phase + 0.5f, RunStride, 0.27f, 0.5f);
        return Ready with
        {
            Shift = new(0f, -0.08f + 0.1f * c.Wave(2, 0.52f), 0.1f),
            Hips = new(10f, -10f * c.Wave(1, -0.25f), 0f),
            Chest = new(8f, 26f * c.Wave(1, -0.3f), 0f),
            Head = new(-20f, -13f * c.Wave(1, -0.3f), 0f),
            LeftHand = Swing(1.25f * c.Wave(1, -0.3f)),
            RightHand = Swing(-1.25f * c.Wave(1, -0.3f)),
            LeftFoot = left,
            LeftToes = leftToes,
            RightFoot = right,
            RightToes = rightToes,
            Mood = Mood.Furious,
        };
    });

    /// <summary>The right heel strikes at 0. The weight drops onto it just after, and chest and head follow.</summary>
    private static Stance Tread(Cycle c)
    {
        (Vector3 right, float rightToes) = Step(c.Phase, WalkStride, 0.52f, 0.3f);
        (Vector3 left, float leftToes) = Step(c.Phase + 0.5f, WalkStride, 0.52f, 0.3f);
        return Ready with
        {
            Shift = new(0.09f * c.Wave(1, 0.02f), -0.2f + 0.15f * c.Bounce(2, 0.1f), 0.03f),
            Hips = new(3f, -11f * c.Wave(1, -0.25f), 4f * c.Wave()),
            Chest = new(3f + 3f * c.Wave(2, -0.05f), 21f * c.Wave(1, -0.22f), -8f * c.Wave(1, 0.04f)),
            Head = new(-14f + 3f * c.Wave(2, 0.1f), -8f * c.Wave(1, -0.2f), 3f * c.Wave(1, 0.16f)),
            LeftFoot = left,
            LeftToes = leftToes,
            RightFoot = right,
            RightToes = rightToes,
        };
    }

    /// <summary>A foot that lands in front at phase 0, stays put for its share of the stride and swings back.</summary>
    private static (Vector3 Foot, float Toes) Step(float phase, float stride, float grounded, float lift)
    {
        phase %= 1f;
        float reach = stride * grounded / 2f;
        if (phase < grounded)
        {
            float along = phase / grounded;
            float roll = -24f * MathF.Max(1f - along * 5f, 0f) + 28f * MathF.Max(along * 3f - 2f, 0f);
            return (new Vector3(0.03f, SoleClearance(roll), reach * (1f - 2f * along)), roll);
        }

        float swing = (phase - grounded) / (1f - grounded);
        float eased = swing * swing * (3f - 2f * swing);
        float toes = float.Lerp(28f, -24f, eased);
        float height = float.Lerp(SoleClearance(28f), SoleClearance(-24f), swing) + lift * MathF.Sin(swing * MathF.PI);
        return (new Vector3(0.03f + 0.05f * MathF.Sin(swing * MathF.PI), height, reach * (2f * eased - 1f)), toes);
    }

    /// <summary>How far the ankle rises when the shoe rocks onto its toe or its heel.</summary>
    private static float SoleClearance(float toes) => toes > 0f ? toes * 0.005f : toes * -0.002f;

    private static Vector3 Swing(float forward) =>
        new(0.36f - 0.08f * forward, -0.56f + 0.14f * forward + 0.14f * forward * forward, 0.14f + 0.4f * forward);
}
