namespace Content.Characters;

/// <summary>Where the humanoid's joints lie at rest: 3.6 tall, feet on y = 0, facing +z, arms spread, no bone turned.</summary>
public static class Skeleton
{
    public const float Height = 3.6f;
    public const float ArmSegment = 0.42f;
    public const float LegSegment = 0.46f;

    /// <summary>From the right shoulder toward the right hand.</summary>
    public static readonly Vector3 ArmDirection = Vector3.Normalize(new Vector3(0.88f, -0.47f, 0f));

    /// <summary>From the right hip joint toward the right ankle.</summary>
    public static readonly Vector3 LegDirection = Vector3.Normalize(new Vector3(0.09f, -1f, 0f));

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>The names of the bones' objects, in the order of <see cref="Bones"/>.</summary>
    public static readonly string[] Names = Array.ConvertAll(Bones, NameOf);

    private static readonly Vector3 Shoulder = new(0.5f, 1.93f, 0f);
    private static readonly Vector3 HipJoint = new(0.27f, 1.16f, 0f);
    private static readonly Vector3 Eye = HeadShape.Front(0.29f, 2.93f) - Vector3.Forward * 0.025f;

    /// <summary>The grenade thrower looks its throwing hand up by this name.</summary>
    public static string NameOf(Bone bone) => bone == Bone.RightHand ? "mixamorig:RightHand" : bone.ToString();

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.LeftArm or Bone.RightArm => Bone.Chest,
        Bone.Forehead or Bone.LeftEye or Bone.RightEye or Bone.Scowl or Bone.Shout or Bone.Smile => Bone.Head,
        Bone.RightBrow or Bone.LeftCross or Bone.RightCross => bone - 2,
        _ => bone - 1,
    };

    /// <summary>The joint that a bone turns about, in the model's space.</summary>
    public static Vector3 PositionOf(Bone bone) => bone switch
    {
        Bone.Hips => new Vector3(0f, 1.25f, 0f),
        Bone.Chest => new Vector3(0f, 1.5f, 0f),
        Bone.Head => new Vector3(0f, 2.2f, 0f),
        >= Bone.LeftArm and <= Bone.LeftHand => Mirror(PositionOf(bone + 3)),
        >= Bone.RightArm and <= Bone.RightHand => Shoulder + ArmDirection * ArmSegment * (bone - Bone.RightArm),
        >= Bone.LeftThigh and <= Bone.LeftFoot => Mirror(PositionOf(bone + 3)),
        >= Bone.RightThigh and <= Bone.RightFoot => HipJoint + LegDirection * LegSegment * (bone - Bone.RightThigh),
        Bone.Forehead => HeadShape.Centre,
        Bone.LeftBrow => Mirror(PositionOf(Bone.RightBrow)),
        Bone.RightBrow => HeadShape.Front(0.3f, 3.19f),
        >= Bone.LeftEye and <= Bone.LeftCross => Mirror(PositionOf(bone + 3)),
        Bone.RightEye => Eye,
        Bone.RightPupil or Bone.RightCross => Eye + new Vector3(-0.012f, -0.01f, 0.092f),
        _ => HeadShape.Front(0f, 2.52f),
    };

    /// <summary>The same point on the other side of the body.</summary>
    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
