namespace Tandrel;

/// <summary>The kinds of things that can be grabbed; the merge table is keyed by them.</summary>
public enum ObjectTyp
{
    Enemy1 = 0,
    Enemy2 = 1,
    Enemy3 = 2,
    Enemy4 = 3,
    Enemy5 = 4,
    Enemy6 = 5,
    Box = 6,
    Fan = 7,
    Barrel = 8,
    Hammer = 9,
    Enemy7 = 10,
    Enemy8 = 11,
    Enemy9 = 12,
    Enemy10 = 13,
    Citizen = 14,
    Weights = 15,
    Windows = 16,
    Gasbag = 17,
    Hydrant = 18,
    Bird = 19,
    Rail = 20,
    CampFire = 21,
    Shield = 22,
    Wall = 23,
    Grenade = 24,
    Rocket = 25,
    Turret = 26,
    MoneyBird = 27,
    Plant = 28,
    Sprinkler = 29,
    Cage = 30,
    Key = 31,

    /// <summary>As the partner that a prop waits for, matches every kind.</summary>
    Any = 32,
    Chainsaw = 33,
    Tree = 34,
}
