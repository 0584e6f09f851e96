namespace Content.Characters;

/// <summary>How much flesh hangs on the shared skeleton; 1 is the usual. For another height, scale the whole model.</summary>
/// <param name="Belly">The girth of the trunk.</param>
/// <param name="Muscle">The thickness of shoulders, arms and fists.</param>
public sealed record Physique(float Belly = 1f, float Muscle = 1f)
{
    public static readonly Physique Usual = new();
    public static readonly Physique Brawny = new(Muscle: 1.65f);
}
