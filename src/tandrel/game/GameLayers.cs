/*
 * Layer numbers that the gameplay compares with, or assigns to, an object's Layer.
 */
namespace Tandrel;

/// <summary>The physics layers by number.</summary>
public static class GameLayers
{
    public const int Default = 0;
    /// <summary>
    /// EnemyDisableDamage moves the puppet's objects here for protection, and to EnemyPart when it
    /// ends.
    /// </summary>
    public const int IgnoreRaycast = 2;
    public const int Player = 3;
    public const int Enemy = 6;
    public const int EnemyPart = 7;
    /// <summary>
    /// Also takes the limbs of enemies that were taken out.
    /// </summary>
    public const int BarrelShrapnel = 8;
    public const int Barrel = 9;
    public const int Roof = 10;
    public const int Electric = 11;
    public const int DoorKey = 12;
    public const int Bullet = 13;
    public const int Cannon = 14;
    public const int BodyPart = 15;
    public const int Citizen = 16;
    public const int BigEnemies = 17;
    public const int Object = 18;
    public const int Hydrant = 19;
    public const int MergeButton = 20;
}
