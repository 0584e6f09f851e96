namespace Engine.Animation;

/// <summary>Gives every transform that a graph's clips drive one slot of a pose, and samples clips into such poses.</summary>
internal sealed class TargetTable
{
    private readonly Dictionary<Clip.Track, int[]> _slots = new(ReferenceEqualityComparer.Instance);

    public TargetTable(IEnumerable<Clip> clips)
    {
        var tracks = clips.SelectMany(clip => clip.Tracks).ToList();
        Names = [.. tracks.SelectMany(track => track.Targets).Distinct()];
        Driven = new Channels[Names.Length];
        foreach (var track in tracks)
        {
            _slots[track] = Array.ConvertAll(track.Targets, target => Array.IndexOf(Names, target));
            foreach (var slot in _slots[track])
            {
                Driven[slot] |= track.Channels;
            }
        }
    }

    public string[] Names { get; }

    public Channels[] Driven { get; }

    /// <param name="clip">One of the clips that the table was made from.</param>
    /// <param name="progress">How many times the clip has played through.</param>
    /// <param name="pose">Slots that the clip does not drive keep their offsets.</param>
    public void Sample(Clip clip, float progress, Span<Offset> pose)
    {
        var time = clip.Length * (clip.Loops ? progress - MathF.Floor(progress) : MathF.Min(progress, 1f));
        Span<Offset> offsets = stackalloc Offset[pose.Length];
        foreach (var track in clip.Tracks)
        {
            var slots = _slots[track];
            for (var i = 0; i < slots.Length; i++)
            {
                offsets[i] = pose[slots[i]];
            }

            track.Pose(time, offsets[..slots.Length]);
            for (var i = 0; i < slots.Length; i++)
            {
                pose[slots[i]] = offsets[i];
            }
        }
    }
}
