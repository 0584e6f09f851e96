namespace Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale. All of them end with the transform's object.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, position, duration).OwnedBy(transform);

    public static Tween MoveLocalTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration).OwnedBy(transform);

    public static Tween MoveYTo(this Transform transform, float y, float duration) => MoveY(transform, _ => y, duration);

    public static Tween MoveYBy(this Transform transform, float distance, float duration) =>
        MoveY(transform, start => start + distance, duration);

    public static Tween MoveLocalYTo(this Transform transform, float y, float duration) =>
        Tween.To(
            () => transform.LocalPosition.Y,
            value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            y,
            duration).OwnedBy(transform);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration) =>
        Rotate(transform, _ => rotation, duration);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerAngles, float duration) =>
        transform.RotateTo(Quaternion.Euler(eulerAngles), duration);

    /// <summary>Turns the shortest way round.</summary>
    public static Tween RotateLocalTo(this Transform transform, Vector3 eulerAngles, float duration) =>
        Tween.To(
            () => transform.LocalRotation,
            value => transform.LocalRotation = value,
            Quaternion.Euler(eulerAngles),
            duration,
            AlongShortestArc).OwnedBy(transform);

    /// <summary>Adds a turn of any size about the transform's own axes to whatever else rotates it.</summary>
    public static Tween RotateLocalBy(this Transform transform, Vector3 eulerAngles, float duration)
    {
        return new AdditiveTween(Turn, duration).OwnedBy(transform);

        void Turn(float from, float to)
        {
            Quaternion step = Quaternion.Inverse(Quaternion.Euler(eulerAngles * from)) * Quaternion.Euler(eulerAngles * to);
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * step);
        }
    }

    /// <summary>Turns to face a point as seen from where the transform is when the tween begins.</summary>
    public static Tween TurnToFace(this Transform transform, Vector3 point, float duration) =>
        Rotate(
            transform,
            start => point == transform.Position ? start : Quaternion.LookRotation(point - transform.Position),
            duration);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).OwnedBy(transform);

    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Adds to whatever else scales the transform.</summary>
    public static Tween ScaleBy(this Transform transform, Vector3 amount, float duration) =>
        new AdditiveTween((from, to) => transform.LocalScale += amount * (to - from), duration).OwnedBy(transform);

    /// <summary>Rattles the transform on top of its other motion, and leaves no offset behind.</summary>
    /// <param name="transform">What to shake.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">The reach of the widest swing, in world units.</param>
    /// <param name="vibrations">The number of swings.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    /// <param name="fadeOut">Whether the swings die down.</param>
    public static Tween Shake(
        this Transform transform, float duration, float strength, int vibrations, float randomness = 90, bool fadeOut = true)
    {
        var path = new ShakePath(strength, vibrations, randomness, fadeOut);
        return new AdditiveTween((from, to) => transform.Position += path.OffsetAt(to) - path.OffsetAt(from), duration)
            .WithEase(Ease.Linear)
            .OwnedBy(transform);
    }

    /// <summary>Kills every tween that the transform owns, whoever started it.</summary>
    public static void KillTweens(this Transform transform) => World.Current.Service<TweenRunner>().KillOwnedBy(transform);

    private static Tween MoveY(Transform transform, Func<float, float> endFor, float duration) =>
        new ValueTween<float>(
            () => transform.Position.Y,
            value => transform.Position = transform.Position with { Y = value },
            endFor,
            float.Lerp,
            duration).OwnedBy(transform);

    private static Tween Rotate(Transform transform, Func<Quaternion, Quaternion> endFor, float duration) =>
        new ValueTween<Quaternion>(
            () => transform.Rotation,
            value => transform.Rotation = value,
            endFor,
            AlongShortestArc,
            duration).OwnedBy(transform);

    // Axis and angle rather than a library slerp, which drifts off the arc when asked for many times a small turn.
    private static Quaternion AlongShortestArc(Quaternion from, Quaternion to, float progress)
    {
        Quaternion turn = to * Quaternion.Inverse(from);
        turn = turn.W < 0 ? -turn : turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sine = axis.Length();
        return sine < 1e-6f ? to : Quaternion.CreateFromAxisAngle(axis / sine, 2 * MathF.Atan2(sine, turn.W) * progress) * from;
    }
}
