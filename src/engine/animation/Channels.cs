namespace Engine.Animation;

/// <summary>The parts of a transform that a track drives; the others stay free for tweens and code.</summary>
[Flags]
public enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
