/*
 * Plays clips on a humanoid made for the purpose and checks where its bones end up. Playing builds
 * the figure around a graph of one clip, and the tests then step the host, since bones are read
 * only after a step has posed them. One test compares a fixed stance with exact offsets, one
 * follows a planted foot, and one measures how far each bone turns from frame to frame in the clip
 * libraries.
 */
using Content.Characters;
using Engine.Animation;
using Engine.Rendering;
using Tandrel;

namespace Content.Tests;

public sealed class HumanoidClipTests : WorldTest
{
    [Fact]
    public void HandsAndFeetEndUpWhereAStancePutsThem()
    {
        var stance = new Stance { Shift = new(0.1f, -0.3f, 0f), Hands = new(0.3f, 0.2f, 0.5f), Feet = new(0.2f, 0.1f, 0.3f) };
        Humanoid humanoid = Playing(Stance.Loop("Pose", 1f, _ => stance));

        Host.Step();

        // Hands are measured from the upper arm and the left side mirrors X, so 0.3 becomes -0.3
        // there. The foot is measured from its place in the skeleton, so the stance's downward
        // Shift of 0.3 must bend the knee and leave the foot where it is.
        Near.Equal(humanoid[Bone.RightArm].Position + new Vector3(0.3f, 0.2f, 0.5f), humanoid[Bone.RightHand].Position);
        Near.Equal(humanoid[Bone.LeftArm].Position + new Vector3(-0.3f, 0.2f, 0.5f), humanoid[Bone.LeftHand].Position);
        Near.Equal(Skeleton.PositionOf(Bone.LeftFoot) + new Vector3(-0.2f, 0.1f, 0.3f), humanoid[Bone.LeftFoot].Position);
        Assert.True(humanoid[Bone.LeftShin].Position.Z > 0.3f, "The knee bends backward.");
    }

    [Fact]
    public void APlantedFootStaysPutWhileTheWalkerMovesOn()
    {
        Humanoid humanoid = Playing(WalkClips.Stomp);
        Host.Run(0.1f);
        float planted = humanoid[Bone.RightFoot].Position.Z;

        for (var frame = 0; frame < 45; frame++)
        {
            // The body moves one unit a second, and the clip has to carry the foot back at that
            // same speed to keep its world Z within 0.03.
            humanoid.Transform.Position += Vector3.Forward * Host.FrameTime;
            Host.Step();
            Assert.Equal(planted, humanoid[Bone.RightFoot].Position.Z, 0.03f);
        }
    }

    [Fact]
    public void NoClipJerksABoneOrLoopsWithASeam()
    {
        // Short frames tell a jerk from a fast move: a limb turning 1200 degrees a second covers
        // only 5 degrees in such a frame, well under the limit of 20.
        Host.FrameTime = 1f / 240f;
        Type[] libraries = [typeof(IdleClips), typeof(WalkClips), typeof(AttackClips), typeof(HurtClips), typeof(CreatureClips)];
        // Reflection picks up a clip added to these libraries without a change here, but their
        // public properties must all be static and of type Clip, or the read or the cast throws.
        foreach (Clip clip in libraries.SelectMany(library => library.GetProperties()).Select(each => (Clip)each.GetValue(null)!))
        {
            Humanoid humanoid = Playing(clip);
            // One step first, so that the first comparison is not between the rest pose and the
            // clip.
            Host.Step();
            // Running 0.1 seconds past the end takes a looping clip across its seam.
            for (var time = 0f; time < clip.Length + 0.1f; time += Host.FrameTime)
            {
                // The array is indexed by the bone's number below, which needs Skeleton.Bones to
                // be in the order of the enum.
                Quaternion[] before = Array.ConvertAll(Skeleton.Bones, bone => humanoid[bone].LocalRotation);
                Host.Step();
                foreach (Bone bone in Skeleton.Bones)
                {
                    float turned = Quaternion.Angle(before[(int)bone], humanoid[bone].LocalRotation);
                    Assert.True(turned < 20f, $"{clip.Name} turns {bone} by {turned} at {time}.");
                }
            }

            humanoid.Owner.Destroy();
        }
    }

    private static Humanoid Playing(Clip clip)
    {
        Mesh mesh = Costumes.MeshOf(Costumes.Of(ObjectTyp.Enemy1));
        Humanoid humanoid = Humanoid.AddTo(new SceneObject(), mesh, AnimationGraph.Of(clip));
        humanoid.Animator.Owner.Add<IgnoredEvents>();
        return humanoid;
    }

    /// <summary>
    /// Clips call handlers by name on the animator's object; these empty ones take such calls, so
    /// that playing a clip alone has no effect on a game.
    /// </summary>
    private sealed class IgnoredEvents : Component
    {
        public void KillPlayer() { }

        public void CitizenAttack() { }

        public void KillMe() { }

        public void GetHit() { }
    }
}
