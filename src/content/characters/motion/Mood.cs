namespace Content.Characters;

/// <summary>An expression of the humanoid's face.</summary>
/// <param name="Anger">1 knits the brows, -1 slants them in worry.</param>
/// <param name="Alarm">1 lifts the brows, widens the eyes and shrinks the pupils; below 0 the eyes narrow.</param>
/// <param name="Shout">How far the mouth is open.</param>
/// <param name="Joy">1 turns the mouth into a smile.</param>
/// <param name="Daze">1 crosses out the eyes.</param>
public readonly record struct Mood(float Anger = 0f, float Alarm = 0f, float Shout = 0f, float Joy = 0f, float Daze = 0f)
{
    public static readonly Mood Grumpy = new(Anger: 0.85f);
    public static readonly Mood Furious = new(Anger: 1.15f, Alarm: -0.1f, Shout: 0.8f);
    public static readonly Mood Startled = new(Anger: -0.4f, Alarm: 1f, Shout: 1f);
    public static readonly Mood Scared = new(Anger: -1f, Alarm: 0.5f, Shout: 0.6f);
    public static readonly Mood Smug = new(Anger: 0.8f, Joy: 1f);
    public static readonly Mood Happy = new(Anger: -0.3f, Alarm: 0.4f, Joy: 1f);
    public static readonly Mood KnockedOut = new(Anger: -0.7f, Alarm: 0.4f, Shout: 0.7f, Daze: 1f);

    /// <summary>Straight out of the forehead, so that a brow turned about it stays on the skin.</summary>
    private static readonly Vector3 BrowAxis = Vector3.Normalize(new Vector3(0.25f, 0.35f, 0.9f));

    public static Mood Mix(Mood from, Mood to, float share) => new(
        float.Lerp(from.Anger, to.Anger, share),
        float.Lerp(from.Alarm, to.Alarm, share),
        float.Lerp(from.Shout, to.Shout, share),
        float.Lerp(from.Joy, to.Joy, share),
        float.Lerp(from.Daze, to.Daze, share));

    internal Offset[] ToOffsets()
    {
        Offset[] bones = Array.ConvertAll(Skeleton.Bones, _ => Offset.None);
        Write(bones);
        return bones;
    }

    /// <summary>Every mouth and both kinds of pupil are in the mesh; those not wanted shrink to nothing.</summary>
    internal void Write(Span<Offset> bones)
    {
        var eye = new Vector3(1f + 0.1f * Alarm, 1f + 0.22f * Alarm, 1f);
        float pupil = 1f - 0.3f * MathF.Max(Alarm, 0f);
        float open = Math.Clamp(Shout * 3f, 0f, 1f) * (1f - Joy);

        bones[(int)Bone.Forehead].Rotation = Quaternion.Euler(3.5f * Anger - 7f * Alarm, 0f, 0f);
        bones[(int)Bone.LeftBrow].Rotation = Quaternion.AngleAxis(-27f * Anger, Skeleton.Mirror(BrowAxis));
        bones[(int)Bone.RightBrow].Rotation = Quaternion.AngleAxis(27f * Anger, BrowAxis);
        bones[(int)Bone.LeftEye].Scale = bones[(int)Bone.RightEye].Scale = eye;
        bones[(int)Bone.LeftPupil].Scale = bones[(int)Bone.RightPupil].Scale = new Vector3(pupil, pupil, 1f) * (1f - Daze);
        bones[(int)Bone.LeftCross].Scale = bones[(int)Bone.RightCross].Scale = new Vector3(Daze);
        bones[(int)Bone.Scowl].Scale = new Vector3((1f - open) * (1f - Joy));
        bones[(int)Bone.Shout].Scale = new Vector3(0.35f + 0.65f * Shout).WithX(1f) * open;
        bones[(int)Bone.Smile].Scale = new Vector3(Joy);
    }
}
