namespace Tandrel;

/// <summary>How an enemy is taken out, which decides how its body falls.</summary>
public enum KillType
{
    Normal = 0,
    Explosion = 1,
    Electrocuted = 2,
}
