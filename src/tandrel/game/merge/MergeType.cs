namespace Tandrel;

/// <summary>How a merged creature behaves.</summary>
public enum MergeType
{
    TowEnemies = 0,
    Fan = 1,
    Box = 2,
    Barrel = 3,
    Hammer = 4,
    Big = 5,
    Gasbag = 6,
    Hydrant = 7,
    Bird = 8,
    IronMan = 9,
    FireMan = 10,
}
