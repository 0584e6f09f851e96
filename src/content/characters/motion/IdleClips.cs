using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>Ways of standing about.</summary>
public static class IdleClips
{
    /// <summary>Breathes hard and looks round for trouble.</summary>
    public static Clip Glower { get; } = Loop("Glower", 3.6f, c => Ready with
    {
        Shift = new(0.05f * c.Wave(), -0.07f + 0.03f * c.Wave(3), 0f),
        Hips = new(0f, 0f, 2f * c.Wave()),
        Chest = new(2f - 3f * c.Wave(3, 0.1f), 6f * c.Wave(1, 0.2f), -3f * c.Wave()),
        Head = new(-8f + 2f * c.Wave(3, 0.25f), 14f * Math.Clamp(2f * c.Wave(1, 0.15f), -1f, 1f), 0f),
        Hands = new(0.38f + 0.03f * c.Wave(3, 0.2f), -0.62f, 0.2f),
    });

    /// <summary>Bounces behind raised fists, the left one where a shield would sit.</summary>
    public static Clip Guard { get; } = Loop("Guard", 1.3f, c => Ready with
    {
        Shift = new(0.07f * c.Wave(), -0.17f + 0.11f * c.Bounce(2), 0f),
        Hips = new(3f, 10f, 0f),
        Chest = new(3f, 3f * c.Wave(), 3f * c.Wave(1, 0.1f)),
        Head = new(-12f + 3f * c.Wave(2, 0.4f), -9f, -3f * c.Wave(1, 0.2f)),
        LeftHand = new(-0.02f, -0.24f + 0.04f * c.Wave(2, 0.4f), 0.6f),
        RightHand = new(0.14f, -0.2f + 0.04f * c.Wave(2, 0.5f), 0.48f),
        LeftFoot = new(0.08f, 0f, 0.16f),
        RightFoot = new(0.1f, 0f, -0.16f),
    });

    /// <summary>Shows off its muscles.</summary>
    public static Clip Flex { get; } = Loop("Flex", 2.4f, c => Ready with
    {
        Shift = new(0f, -0.14f + 0.05f * c.Wave(2), 0f),
        Chest = new(-4f, 12f * c.Wave(), 4f * c.Wave()),
        Head = new(-4f, -8f * c.Wave(1, 0.08f), -4f * c.Wave(1, 0.08f)),
        LeftHand = new(0.58f, 0.1f + 0.2f * c.Wave(1, 0.5f), 0.24f),
        RightHand = new(0.58f, 0.1f + 0.2f * c.Wave(), 0.24f),
        Feet = new(0.16f, 0f, 0f),
        Mood = Mood.Smug,
    });

    /// <summary>Looms over a hostage who stands about 1.6 in front, one hand on them and the other fist shaking.</summary>
    public static Clip Menace { get; } = Loop("Menace", 1.6f, c => Ready with
    {
        Shift = new(0f, -0.12f + 0.03f * c.Wave(2), 0.05f),
        Hips = new(4f, 10f, 0f),
        Chest = new(5f + 3f * c.Wave(2), 8f, 0f),
        Head = new(-10f, -14f, 5f * c.Wave()),
        LeftHand = new(0.05f, -0.05f, 0.82f),
        RightHand = new(0.56f, 0.36f + 0.1f * c.Wave(6), 0.15f + 0.1f * c.Wave(6, 0.25f)),
        LeftFoot = new(0.08f, 0f, 0.28f),
        RightFoot = new(0.1f, 0f, -0.2f),
        Mood = Mood.Furious with { Shout = 0.6f + 0.25f * c.Wave(4) },
    });

    /// <summary>Trembles with its hands up.</summary>
    public static Clip Cower { get; } = Loop("Cower", 1.5f, c => Ready with
    {
        Shift = new(0.015f * c.Wave(11), -0.24f + 0.02f * c.Wave(2), -0.06f),
        Chest = new(-7f, 0f, 1.5f * c.Wave(11)),
        Head = new(-3f, 22f * Math.Clamp(3f * c.Wave(), -1f, 1f), 1.5f * c.Wave(11, 0.3f)),
        Hands = new(0.5f + 0.03f * c.Wave(9), 0.38f, 0.34f),
        Mood = Mood.Scared,
    });

    /// <summary>Jumps for joy.</summary>
    public static Clip Cheer { get; } = Loop("Cheer", 1.2f, c => Hop(c) with { Mood = Mood.Happy });

    /// <summary>Two hops a cycle, fists thrown up at the top of each.</summary>
    internal static Stance Hop(Cycle c) => Ready with
    {
        Shift = new(0f, -0.26f + 0.8f * c.Bounce(2), 0f),
        Chest = new(6f - 12f * c.Bounce(2), 0f, 6f * c.Wave()),
        Head = new(-8f, 0f, 6f * c.Wave(1, 0.1f)),
        Hands = new(0.58f, 0.1f + 0.48f * c.Bounce(2, 0.05f), 0.2f),
        Feet = new(0.12f, MathF.Max(0.9f * c.Bounce(2) - 0.25f, 0f), 0f),
        Toes = 30f * MathF.Max(c.Bounce(2) - 0.3f, 0f),
    };
}
