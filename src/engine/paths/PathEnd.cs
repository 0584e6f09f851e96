namespace Engine.Paths;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum PathEnd
{
    Loop = 0,
    Reverse = 1,
    Stop = 2,
}
