namespace Content.Levels;

/// <summary>
/// The measures that every level shares. The player starts at the origin and runs toward -z, over a floor at y = 0.
/// </summary>
public static class Course
{
    public const int Stages = 4;

    /// <summary>The z at which the floor begins, behind the camera.</summary>
    public const float Start = 14f;

    /// <summary>From one stop to the next: far enough that the next stage's things are out of the hands' reach.</summary>
    public const float StageLength = 48f;

    /// <summary>Half the width of the lane where enemies walk and props stand.</summary>
    public const float HalfWidth = 6f;

    /// <summary>How far beyond its stop a stage ends, in an archway or a door.</summary>
    public const float GateDistance = 38f;

    /// <summary>The z at which the player stands in a stage, counted from 0.</summary>
    public static float Stop(int stage) => -stage * StageLength;

    public static float Gate(int stage) => Stop(stage) - GateDistance;

    public static float LastGate => Gate(Stages - 1);

    /// <summary>-1 and 1 in turn, for things that are dealt out to both sides of the lane.</summary>
    public static int Side(int index) => index % 2 * 2 - 1;

    /// <summary>A stretch for every stage, each modelled round its own stop.</summary>
    public static Model AtEachStop(Func<int, Model> stretch) => Model.Repeat(Stages, stage => stretch(stage).AtStop(stage));

    public static Model AtStop(this Model model, int stage) => model.At(0f, 0f, Stop(stage));

    public static Model AtGate(this Model model, int stage) => model.At(0f, 0f, Gate(stage));
}
