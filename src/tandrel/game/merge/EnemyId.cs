namespace Tandrel;

/// <summary>The plain characters, as the older merge table numbers them.</summary>
public enum EnemyId
{
    Enemy1 = 0,
    Enemy2 = 1,
    Enemy3 = 2,
    Enemy4 = 3,
    Enemy5 = 4,
    Enemy6 = 5,
    Enemy7 = 6,
    Enemy8 = 7,
    Enemy9 = 8,
    Enemy10 = 9,
}
