namespace Content.Characters;

/// <summary>
/// A pose of the whole humanoid in an animator's terms: where hands and feet are, not how elbows and knees bend.
/// For hands and feet x points away from the body on either side, so that one value serves both.
/// </summary>
public readonly record struct Stance
{
    /// <summary>Knees loose, fists by the hips. Every other stance is made from this one.</summary>
    public static readonly Stance Ready = new()
    {
        Shift = new(0f, -0.05f, 0f),
        Head = new(-7f, 0f, 0f),
        Hands = new(0.36f, -0.64f, 0.2f),
        Feet = new(0.05f, 0f, 0f),
        Mood = Mood.Grumpy,
    };

    /// <summary>How far the hips are from their place at rest.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Degrees: x bows, y turns to the character's right, z leans to its left. So too the chest and the head.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>From the shoulder, turning with the chest. An arm is 0.84 long.</summary>
    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>From where the foot stands at rest, whatever the hips do.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>Degrees by which the toes point down.</summary>
    public float LeftToes { get; init; }

    public float RightToes { get; init; }

    /// <summary>Degrees by which the whole pose, feet and all, is turned about the vertical.</summary>
    public float Spin { get; init; }

    public Mood Mood { get; init; }

    public Vector3 Hands
    {
        init => LeftHand = RightHand = value;
    }

    public Vector3 Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public float Toes
    {
        init => LeftToes = RightToes = value;
    }

    /// <summary>A clip of the stance that the function gives for each time in seconds.</summary>
    public static Clip Play(string name, float length, Func<float, Stance> at) => Clip(name, length, false, at);

    /// <summary>A clip that eases from key to key and holds the last.</summary>
    public static Clip Play(string name, params (float Time, Stance Stance)[] keys) =>
        Play(name, keys[^1].Time, Keys.Smooth(Mix, keys));

    /// <summary>A looping clip of the stance that the function gives for each point of the cycle.</summary>
    public static Clip Loop(string name, float length, Func<Cycle, Stance> at) =>
        Clip(name, length, true, time => at(new Cycle(time / length)));

    public static Stance Mix(Stance from, Stance to, float share) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, share),
        Hips = Vector3.Lerp(from.Hips, to.Hips, share),
        Chest = Vector3.Lerp(from.Chest, to.Chest, share),
        Head = Vector3.Lerp(from.Head, to.Head, share),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, share),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, share),
        LeftFoot = Vector3.Lerp(from.LeftFoot, to.LeftFoot, share),
        RightFoot = Vector3.Lerp(from.RightFoot, to.RightFoot, share),
        LeftToes = float.Lerp(from.LeftToes, to.LeftToes, share),
        RightToes = float.Lerp(from.RightToes, to.RightToes, share),
        Spin = float.Lerp(from.Spin, to.Spin, share),
        Mood = Mood.Mix(from.Mood, to.Mood, share),
    };

    private static Clip Clip(string name, float length, bool loops, Func<float, Stance> at) =>
        new Clip(name, length, loops).Drive(Skeleton.Names, Channels.All, (time, bones) => at(time).Write(bones));

    private static void WriteArm(Span<Offset> bones, Bone upper, Limb arm, Vector3 hand) =>
        (bones[(int)upper].Rotation, bones[(int)upper + 1].Rotation) = arm.Reach(hand);

    private void Write(Span<Offset> bones)
    {
        Quaternion hips = Quaternion.Euler(Hips);
        Quaternion spin = Quaternion.Euler(0f, Spin, 0f);
        bones[(int)Bone.Hips] = new Offset(Vector3.Transform(Shift, spin), spin * hips, Vector3.One);
        bones[(int)Bone.Chest].Rotation = Quaternion.Euler(Chest);
        bones[(int)Bone.Head].Rotation = Quaternion.Euler(Head);
        WriteArm(bones, Bone.LeftArm, Limb.LeftArm, Skeleton.Mirror(LeftHand));
        WriteArm(bones, Bone.RightArm, Limb.RightArm, RightHand);
        WriteLeg(bones, Bone.LeftThigh, Limb.LeftLeg, hips, Skeleton.Mirror(LeftFoot), new Vector3(LeftToes, -9f, 0f));
        WriteLeg(bones, Bone.RightThigh, Limb.RightLeg, hips, RightFoot, new Vector3(RightToes, 9f, 0f));
        Mood.Write(bones);
    }

    private void WriteLeg(Span<Offset> bones, Bone thigh, Limb leg, Quaternion hips, Vector3 step, Vector3 footAngles)
    {
        Vector3 centre = Skeleton.PositionOf(Bone.Hips);
        Vector3 ankle = Vector3.Transform(Skeleton.PositionOf(thigh + 2) + step - centre - Shift, Quaternion.Conjugate(hips));
        (Quaternion upper, Quaternion lower) = leg.Reach(ankle + centre - Skeleton.PositionOf(thigh));
        bones[(int)thigh].Rotation = upper;
        bones[(int)thigh + 1].Rotation = lower;
        bones[(int)thigh + 2].Rotation = Quaternion.Conjugate(hips * upper * lower) * Quaternion.Euler(footAngles);
    }
}
