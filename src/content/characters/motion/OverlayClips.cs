namespace Content.Characters;

/// <summary>Clips for a few bones, played over whatever the rest of the body does.</summary>
internal static class OverlayClips
{
    /// <summary>Both hands on a tool in front of the belly, rattled by its motor.</summary>
    public static Clip HoldSaw { get; } = new Clip("Hold Saw", 0.5f, loops: true).Drive(
        Array.ConvertAll([Bone.LeftArm, Bone.LeftForearm, Bone.RightArm, Bone.RightForearm], Skeleton.NameOf),
        Channels.Rotation,
        (time, bones) =>
        {
            float rattle = 0.02f * new Cycle(time / 0.5f).Wave(6);
            (bones[0].Rotation, bones[1].Rotation) = Limb.LeftArm.Reach(new Vector3(0.2f, -0.16f + rattle, 0.76f));
            (bones[2].Rotation, bones[3].Rotation) = Limb.RightArm.Reach(new Vector3(-0.14f, -0.42f + rattle, 0.6f));
        });

    public static Clip Blink { get; } = new Clip("Blink", 3.7f, loops: true).Drive(
        [Skeleton.NameOf(Bone.LeftEye), Skeleton.NameOf(Bone.RightEye)],
        Channels.Scale,
        (time, eyes) =>
        {
            var lid = new Vector3(1f, Math.Clamp(MathF.Abs(time - 0.1f) / 0.08f, 0.1f, 1f), 1f);
            eyes[0].Scale *= lid;
            eyes[1].Scale *= lid;
        });
}
