namespace Content.Characters;

/// <summary>An arm or a leg of two equal segments, bent about one hinge so that its end reaches a point.</summary>
/// <param name="Direction">Where the straight limb points at rest.</param>
/// <param name="RestBend">The way the elbow or knee gives at rest, which fixes the hinge.</param>
/// <param name="Pole">The way the elbow or knee prefers to point in a pose.</param>
/// <param name="Segment">The length of each segment.</param>
internal readonly record struct Limb(Vector3 Direction, Vector3 RestBend, Vector3 Pole, float Segment)
{
    public static readonly Limb RightArm =
        new(Skeleton.ArmDirection, -Vector3.UnitZ, new(0.55f, -0.4f, -0.7f), Skeleton.ArmSegment);

    public static readonly Limb RightLeg =
        new(Skeleton.LegDirection, Vector3.UnitZ, new(0.2f, 0.35f, 1f), Skeleton.LegSegment);

    public static readonly Limb LeftArm = RightArm.Mirrored;
    public static readonly Limb LeftLeg = RightLeg.Mirrored;

    /// <summary>The axis about which a positive turn bends the lower segment.</summary>
    public Vector3 Hinge => Vector3.Normalize(Vector3.Cross(RestBend, Direction));

    private Limb Mirrored => this with { Direction = Skeleton.Mirror(Direction), Pole = Skeleton.Mirror(Pole) };

    public static Limb EndingIn(Bone lowerSegment) => lowerSegment switch
    {
        Bone.LeftForearm => LeftArm,
        Bone.RightForearm => RightArm,
        Bone.LeftShin => LeftLeg,
        _ => RightLeg,
    };

    /// <summary>The turns of both segments for a point given from the limb's root. Out of reach, the limb points at it.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 point)
    {
        Vector3 direction = Vector3.Normalize(point);
        Vector3 hinge = Vector3.Normalize(Vector3.Cross(Pole, direction));
        float half = MathF.Acos(Math.Clamp(point.Length() / (2f * Segment), 0.3f, 0.995f));
        Quaternion straight = Frame(direction, hinge) * Quaternion.Conjugate(Frame(Direction, Hinge));
        return (straight * Quaternion.CreateFromAxisAngle(Hinge, -half), Quaternion.CreateFromAxisAngle(Hinge, 2f * half));
    }

    private static Quaternion Frame(Vector3 x, Vector3 y)
    {
        Vector3 z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }
}
