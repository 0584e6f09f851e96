using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>What merged creatures do with their one moment.</summary>
public static class CreatureClips
{
    /// <summary>Whirls like a top with its arms flung out.</summary>
    public static Clip Whirl { get; } = Loop("Whirl", 0.36f, c => Ready with
    {
        Spin = 360f * c.Phase,
        Hips = new(8f, 0f, 0f),
        Chest = new(10f, 0f, 0f),
        Hands = new(0.84f, 0.05f, 0f),
        LeftFoot = new(-0.2f, 0.04f, 0f),
        RightFoot = new(0.1f, 0.4f, -0.4f),
        RightToes = 45f,
        Mood = Mood.Furious,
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
}
