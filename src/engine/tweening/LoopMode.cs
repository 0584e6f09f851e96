namespace Engine.Tweening;

/// <summary>Where the next loop of a tween begins.</summary>
public enum LoopMode
{
    /// <summary>Back at the start value.</summary>
    Restart,

    /// <summary>At the end value, playing backward.</summary>
    Yoyo,

    /// <summary>At the end value, going as far again.</summary>
    Incremental,
}
