namespace Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>One finger, in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
