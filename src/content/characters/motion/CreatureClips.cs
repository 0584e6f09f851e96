using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>What merged creatures do with their one moment.</summary>
public static class CreatureClips
{
    /// <summary>Gapes at its new self and then remembers the player, whose hands have had time to come back.</summary>
    public static Clip ComeRound { get; } = Play(
        "Come Round",
        (0.3f, Astonished),
        (0.6f, Astonished with { Head = new(10f, 30f, 0f), RightHand = new(0.5f, 0f, 0.6f) }),
        (0.9f, Astonished with { Head = new(10f, -30f, 0f), LeftHand = new(0.5f, 0f, 0.6f) }),
        (1.1f, Ready with { Shift = new(0f, -0.3f, 0f), Chest = new(14f, 0f, 0f), Hands = new(0.2f, -0.5f, 0.5f) }),
        (1.3f, Roaring),
        (1.7f, Roaring with { Head = new(-14f, 0f, 8f) }));

    /// <summary>Hops from foot to foot, fanning itself.</summary>
    public static Clip Fret { get; } = Loop("Fret", 0.4f, c => Ready with
    {
        Shift = new(0f, 0.12f * c.Bounce(2), 0f),
        Hips = new(0f, 0f, 7f * c.Wave()),
        Head = new(-12f, 0f, -9f * c.Wave()),
        Hands = new(0.76f, 0.2f + 0.25f * c.Wave(2), 0.15f),
        LeftFoot = new(0.14f, MathF.Max(-0.45f * c.Wave(), 0f), 0.1f),
        RightFoot = new(0.14f, MathF.Max(0.45f * c.Wave(), 0f), 0.1f),
        Mood = Mood.Scared with { Shout = 1f },
    });

    /// <summary>Reels on the spot, seeing stars.</summary>
    public static Clip Reel { get; } = Loop("Reel", 0.7f, c => Ready with
    {
        Shift = new(0.2f * c.Wave(), -0.22f, 0.15f * c.Wave(1, 0.25f)),
        Chest = new(9f * c.Wave(1, 0.3f), 0f, -12f * c.Wave(1, 0.05f)),
        Head = new(-10f + 10f * c.Wave(1, 0.4f), 0f, -16f * c.Wave(1, 0.15f)),
        Hands = new(0.6f, -0.5f, 0.1f),
        Feet = new(0.22f, 0f, 0f),
        Mood = Mood.KnockedOut,
    });

    /// <summary>Blown up like a balloon, limbs sticking out and quivering.</summary>
    public static Clip Swell { get; } = Loop("Swell", 0.8f, c => Ready with
    {
        Shift = new(0f, -0.04f, 0f),
        Chest = new(-6f, 0f, 2f * c.Wave(6)),
        Head = new(-4f, 0f, 3f * c.Wave(5)),
        Hands = new(0.8f, 0.18f + 0.1f * c.Wave(5), 0.08f),
        Feet = new(0.34f, 0.02f, 0f),
        Mood = Mood.Startled,
    });

    /// <summary>Hangs from its head and treads air.</summary>
    public static Clip Dangle { get; } = Loop("Dangle", 0.9f, c => Ready with
    {
        Hips = new(0f, 0f, 5f * c.Wave()),
        Chest = new(0f, 0f, -5f * c.Wave()),
        Head = new(6f, 0f, 0f),
        LeftHand = new(0.66f, -0.1f + 0.3f * c.Wave(2), 0.15f),
        RightHand = new(0.66f, -0.1f - 0.3f * c.Wave(2), 0.15f),
        LeftFoot = new(0.08f, 0.18f + 0.16f * c.Wave(2), 0.3f * c.Wave(2, 0.25f)),
        RightFoot = new(0.08f, 0.18f - 0.16f * c.Wave(2), -0.3f * c.Wave(2, 0.25f)),
        Toes = 35f,
        Mood = Mood.Scared,
    });

    /// <summary>Beats its arms like wings, legs trailing.</summary>
    public static Clip Flap { get; } = Loop("Flap", 0.42f, c => Ready with
    {
        Shift = new(0f, 0.3f - 0.14f * c.Wave(1, 0.1f), 0f),
        Hips = new(14f, 0f, 0f),
        Head = new(-20f + 4f * c.Wave(1, 0.2f), 0f, 0f),
        Hands = new(0.7f, 0.5f * c.Wave(), 0.1f * c.Wave(1, 0.25f)),
        Feet = new(0.02f, 0.5f - 0.1f * c.Wave(1, 0.3f), -0.45f),
        Toes = 60f,
        Mood = Mood.Happy,
    });

    /// <summary>Kicks and waves, helpless as a beetle on its back.</summary>
    public static Clip Flail { get; } = Loop("Flail", 0.7f, c => Ready with
    {
        Head = new(0f, 16f * c.Wave(), 0f),
        LeftHand = new(0.66f, 0.1f + 0.32f * c.Wave(2), 0.3f),
        RightHand = new(0.66f, 0.1f - 0.32f * c.Wave(2), 0.3f),
        LeftFoot = new(0.14f, 0.2f + 0.2f * c.Wave(2), 0.2f + 0.2f * c.Wave(2, 0.2f)),
        RightFoot = new(0.14f, 0.2f - 0.2f * c.Wave(2), 0.2f - 0.2f * c.Wave(2, 0.2f)),
        Toes = -15f,
        Mood = Mood.Startled,
    });

    /// <summary>Yanked away by the back, arms and legs streaming out in front.</summary>
    public static Clip Yanked { get; } = Loop("Yanked", 0.5f, c => Ready with
    {
        Shift = new(0f, 0.2f, -0.2f),
        Hips = new(6f, 0f, 0f),
        Chest = new(10f, 0f, 3f * c.Wave(2)),
        Head = new(-14f, 0f, 0f),
        LeftHand = new(0.42f, 0.15f + 0.14f * c.Wave(2), 0.68f),
        RightHand = new(0.42f, 0.15f - 0.14f * c.Wave(2), 0.68f),
        LeftFoot = new(0.2f, 0.6f + 0.12f * c.Wave(2, 0.3f), 0.5f),
        RightFoot = new(0.2f, 0.6f - 0.12f * c.Wave(2, 0.3f), 0.5f),
        Toes = -45f,
        Mood = Mood.Startled,
    });

    /// <summary>Arms flung wide: how every creature comes out of its cloud.</summary>
    internal static Stance Astonished =>
        Ready with { Hands = new(0.74f, 0.3f, 0.1f), Feet = new(0.2f, 0f, 0f), Mood = Mood.Startled };

    private static Stance Roaring =>
        Astonished with { Chest = new(-10f, 0f, 0f), Hands = new(0.56f, 0.34f, 0.2f), Mood = Mood.Furious with { Shout = 1f } };
}
