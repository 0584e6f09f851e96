namespace Engine.Animation;

/// <summary>How far a clip takes one transform from its rest pose, so that a clip fits models of other proportions.</summary>
/// <param name="Position">Added to the local position at rest.</param>
/// <param name="Rotation">Applied about the transform's own axes at rest.</param>
/// <param name="Scale">Multiplies the local scale at rest.</param>
public record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves every offset of <paramref name="pose"/> the given share of the way to <paramref name="other"/>.</summary>
    public static void Mix(Span<Offset> pose, ReadOnlySpan<Offset> other, float share)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = new Offset(
                Vector3.Lerp(pose[i].Position, other[i].Position, share),
                Quaternion.Lerp(pose[i].Rotation, other[i].Rotation, share),
                Vector3.Lerp(pose[i].Scale, other[i].Scale, share));
        }
    }
}
