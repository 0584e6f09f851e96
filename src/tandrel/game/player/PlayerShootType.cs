namespace Tandrel;

/// <summary>What the hands are charged with until they return.</summary>
public enum PlayerShootType
{
    Normal = 0,
    Electric = 1,
    Water = 2,
}
