namespace Tandrel;

/// <summary>Whether an enemy is a plain character with a puppet, or has come out of a merge.</summary>
public enum EnemyType
{
    Normal = 0,
    Merged = 1,
}
