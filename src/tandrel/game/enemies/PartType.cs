namespace Tandrel;

/// <summary>Where on its body an enemy is held.</summary>
public enum PartType
{
    Head = 0,
    Leg = 1,
    Hips = 2,
}
