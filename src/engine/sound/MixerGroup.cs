namespace Engine.Sound;

/// <summary>A bus that sources play into. Its volume acts on top of its parent's.</summary>
public sealed class MixerGroup(string volumeParameter, MixerGroup? parent = null)
{
    /// <summary>At this level and below a group is mute rather than very faint.</summary>
    public const float SilenceDecibels = -80;

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    public string VolumeParameter { get; } = volumeParameter;

    internal float Decibels { get; set; }

    internal float Gain => Decibels > SilenceDecibels + 0.01f ? MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1) : 0;
}
