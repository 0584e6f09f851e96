namespace Content.Levels;

/// <summary>The measures that every level shares. The player starts at the origin and runs toward -z, over a floor at y = 0.</summary>
public static class Course
{
    /// <summary>From one stop to the next: far enough that the next stage's things are out of the hands' reach.</summary>
    public const float StageLength = 48f;

    /// <summary>Half the width of the lane where enemies walk and props stand.</summary>
    public const float HalfWidth = 6f;

    /// <summary>How far beyond its stop a stage ends, in an archway or a door.</summary>
    public const float GateDistance = 38f;

    /// <summary>The z at which the player stands in a stage, counted from 0.</summary>
    public static float Stop(int stage) => -stage * StageLength;

    public static float Gate(int stage) => Stop(stage) - GateDistance;
}
