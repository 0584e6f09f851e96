namespace Engine.Animation;

/// <summary>Writes the offsets of a track's targets, in their order, for a time in seconds.</summary>
public delegate void PoseFunction(float time, Span<Offset> offsets);

/// <summary>A motion of named transforms below an animator ("" is its own). Shared by any number of animators.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Handler)> _events = [];

    public string Name { get; } = name;

    /// <summary>In seconds. A clip that does not loop holds its last pose.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    internal List<Track> Tracks => _tracks;

    internal List<(float Time, string Handler)> Events => _events;

    /// <summary>Turns a transform by Euler angles in degrees.</summary>
    public Clip Turn(string target, Func<float, Vector3> degrees) =>
        Drive([target], Channels.Rotation, (time, offsets) => offsets[0].Rotation = Quaternion.Euler(degrees(time)));

    public Clip Move(string target, Func<float, Vector3> offset) =>
        Drive([target], Channels.Position, (time, offsets) => offsets[0].Position = offset(time));

    public Clip Scale(string target, Func<float, Vector3> factor) =>
        Drive([target], Channels.Scale, (time, offsets) => offsets[0].Scale = factor(time));

    /// <summary>Poses several transforms at once. The function is handed what earlier tracks and layers made of them.</summary>
    public Clip Drive(string[] targets, Channels channels, PoseFunction pose)
    {
        _tracks.Add(new Track(targets, channels, pose));
        return this;
    }

    /// <summary>Calls the parameterless method of that name on the components beside the animator at that time.</summary>
    public Clip Call(float time, string handler)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, handler));
        return this;
    }

    internal sealed record Track(string[] Targets, Channels Channels, PoseFunction Pose);
}
