namespace Engine.Animation;

/// <summary>A named state of an <see cref="AnimationLayer"/>: one clip, clips blended by a float, or no motion at all.</summary>
public sealed class AnimationState
{
    /// <summary>A state that leaves the rest pose, or the layers below, as they are.</summary>
    public AnimationState(string name)
    {
        Name = name;
        Clips = [];
    }

    public AnimationState(string name, Clip clip)
    {
        Name = name;
        Clips = [(0f, clip)];
    }

    /// <summary>Blends, in step, the two clips on either side of the float's value. Give them in rising order.</summary>
    public AnimationState(string name, string blendBy, params (float At, Clip Clip)[] clips)
    {
        Name = name;
        BlendBy = blendBy;
        Clips = clips;
    }

    public string Name { get; }

    /// <summary>The float that scales this state's pace, if any.</summary>
    public string? SpeedBy { get; init; }

    /// <summary>Enters the loop at a random point, which keeps a crowd out of step.</summary>
    public bool StartsAnywhere { get; init; }

    /// <summary>Only its own transitions leave it: neither those from any state nor <see cref="Animator.Play"/>.</summary>
    public bool Uninterruptible { get; init; }

    internal string? BlendBy { get; }

    internal (float At, Clip Clip)[] Clips { get; }
}
