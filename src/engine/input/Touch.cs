namespace Engine;

/// <summary>One finger, in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
