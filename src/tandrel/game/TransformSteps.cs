namespace Tandrel;

/// <summary>One frame's worth of moving or turning a transform at a given rate per second.</summary>
internal static class TransformSteps
{
    public static void StepToward(this Transform transform, Vector3 point, float speed) =>
        transform.Position = Vector3.MoveTowards(transform.Position, point, speed * Clock.Delta);

    /// <summary>Closes a share of the gap each frame, so the turn eases out.</summary>
    public static void BlendRotation(this Transform transform, Quaternion rotation, float rate) =>
        transform.Rotation = Quaternion.Lerp(transform.Rotation, rotation, Maths.Clamp01(rate * Clock.Delta));

    public static void BlendToFace(this Transform transform, Vector3 point, float rate)
    {
        if (point != transform.Position)
        {
            transform.BlendRotation(Quaternion.LookRotation(point - transform.Position), rate);
        }
    }

    public static float DistanceTo(this Transform transform, Transform other) =>
        Vector3.Distance(transform.Position, other.Position);

    /// <summary>The place of another transform at this one's own height.</summary>
    public static Vector3 LevelWith(this Transform transform, Transform other) =>
        other.Position with { Y = transform.Position.Y };

    public static void TakePoseOf(this Transform transform, Transform other)
    {
        transform.Position = other.Position;
        transform.Rotation = other.Rotation;
    }
}
