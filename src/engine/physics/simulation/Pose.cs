namespace Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public bool IsFinite => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    /// <summary>The shortest turn between two rotations, as a world axis whose length is the angle in radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        Quaternion turn = to * from.Inverted;
        Vector3 axis = new(turn.X, turn.Y, turn.Z);
        float sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * float.CopySign(2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine, turn.W);
    }

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Rotation.Inverted);

    public Pose ToLocal(in Pose world) => new(ToLocal(world.Position), Rotation.Inverted * world.Rotation);

    /// <summary>Equal but for the rounding that a trip through a transform hierarchy adds.</summary>
    public bool IsNear(in Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-7f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-9f;

    public void WriteTo(Transform transform) => transform.SetPose(Position, Rotation);
}
