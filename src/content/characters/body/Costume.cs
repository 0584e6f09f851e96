namespace Content.Characters;

/// <summary>What tells one humanoid from another. Vary one with <c>with</c>.</summary>
public sealed record Costume(Color Skin, Color Shorts, Color Shoes)
{
    /// <summary>Where it sits on the skeleton at rest; the head carries it.</summary>
    public Model Headgear { get; init; } = [];

    public Physique Physique { get; init; } = Physique.Usual;

    /// <summary>Without one the chest is bare, with a pale patch on the belly.</summary>
    public Color? Shirt { get; init; }

    public Color Brows { get; init; } = Palette.Ink;

    public bool HasFangs { get; init; } = true;
}
