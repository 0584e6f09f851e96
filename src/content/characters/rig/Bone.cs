namespace Content.Characters;

/// <summary>The bones of the humanoid, parents before their children. Left and right are the character's own.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Forehead,
    LeftBrow,
    RightBrow,
    LeftEye,
    LeftPupil,
    LeftCross,
    RightEye,
    RightPupil,
    RightCross,
    Scowl,
    Shout,
    Smile,
}
