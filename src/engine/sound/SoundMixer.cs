namespace Engine.Sound;

/// <summary>A set of groups whose volumes are read and written by name, in decibels.</summary>
public sealed class SoundMixer(params MixerGroup[] groups)
{
    private readonly Dictionary<string, MixerGroup> _groups = groups.ToDictionary(group => group.VolumeParameter);

    public MixerGroup GroupOf(string parameter) => _groups[parameter];

    public float GetDecibels(string parameter) => _groups[parameter].Decibels;

    public void SetDecibels(string parameter, float decibels) => _groups[parameter].Decibels = decibels;
}
