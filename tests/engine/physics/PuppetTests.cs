/*
 * Checks how a character's physical parts and its skeleton follow each other while pinned, struck,
 * limp, moved, scaled or holding something. Dummy supplies the character: Parts are the simulated
 * bodies, Bone finds a skeleton transform by name, and Limbs gives each part's built position
 * under the same index. The cases change the puppet's pin and muscle weights, run Host, and
 * compare bodies and bones with those built positions. Index 2 is the head throughout.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class PuppetTests : PhysicsTest
{
    [Theory]
    [InlineData(1f / 144, 2)]
    [InlineData(1f / 60, 2)]
    [InlineData(1f / 60, 10)]
    [InlineData(1f / 15, 2)]
    public void APinnedPuppetWalksUprightInStepWithItsAnimation(float frameTime, float speed)
    {
        Host.FrameTime = frameTime;
        Dummy dummy = Dummy.At(Vector3.Zero, speed);
        Host.Run(0.5f);
        float widestStride = 0;
        EachFrame(4, () =>
        {
            // The head may lag by a frame of travel on top of the fixed allowance: at speed 10 and
            // 60 frames a second that is 0.15 + 0.167.
            Near.Equal(dummy.Transform.Position + Dummy.Limbs[2].From, dummy.Head.Transform.Position, 0.15f + speed * frameTime);
            widestStride = MathF.Max(widestStride, Quaternion.Angle(Quaternion.Identity, dummy.Bone("left thigh").Rotation));
        });
        Assert.InRange(widestStride, 18, 32);
        // Half a second of warm-up plus four measured seconds makes 4.5 seconds of walking towards
        // -Z, so speed 2 should end near z = -9.
        Assert.Equal(-4.5f * speed, dummy.Transform.Position.Z, 0.1f * speed);
    }

    [Fact]
    public void AStruckPuppetReelsAndRecovers()
    {
        Dummy dummy = Dummy.At(Vector3.Zero);
        Host.Run(3);
        Vector3 rest = dummy.Bone("head").Position;
        Body ball = Props.Ball(new Vector3(0, 3.3f, 6));
        (ball.Mass, ball.Velocity, ball.Owner.Layer) = (60, new Vector3(0, 0, -25), 9);
        // The ball on layer 9 passes through everything on layer 0, so the knock has to come
        // through bodies on other layers.
        CollisionMatrix.Ignore(0, 9);

        // First proves that the blow moved the visible head, since recovery would otherwise pass
        // without any disturbance.
        Host.RunUntil(() => Vector3.Distance(rest, dummy.Bone("head").Position) > 0.15f, 0.5f);
        Host.Run(1.5f);
        Near.Equal(rest, dummy.Bone("head").Position, 0.05f);
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(300, 0)]
    [InlineData(-200, -200)]
    public void AnUnpinnedPuppetFallsWithItsSkinAndLiesStill(float pushX, float pushZ)
    {
        Dummy dummy = Dummy.At(Vector3.Zero);
        Host.Run(3);
        (dummy.Puppet.PinWeight, dummy.IsAnimated) = (0, false);
        dummy.Head.AddForce(new Vector3(pushX, 0, pushZ), ForceKind.Impulse);
        Host.Run(5);

        // Positions after five seconds serve as the reference: one second later each part may have
        // drifted by 2 mm, and its bone must lie within 5 cm of it.
        Vector3[] lying = [.. dummy.Parts.Select(part => part.Transform.Position)];
        Host.Run(1);
        for (int i = 0; i < lying.Length; i++)
        {
            Assert.InRange(lying[i].Y, 0, 1.3f);
            Near.Equal(lying[i], dummy.Parts[i].Transform.Position, 0.002f);
            Near.Equal(lying[i], dummy.Bone(Dummy.Limbs[i].Name).Position, 0.05f);
        }

        // No animator has written these bones since: the pose to return to must not have been lost.
        dummy.Puppet.PinWeight = 1;
        Host.Run(1);
        Near.Equal(Dummy.Limbs[2].From, dummy.Bone("head").Position, 0.1f);
    }

    [Theory]
    [InlineData(1f, 40f)]
    [InlineData(0f, 0f)]
    public void MusclesAloneBendTheJoints(float muscle, float bend)
    {
        // The height keeps the floor out of play, so nothing but the muscles can bend the arm.
        Dummy dummy = Dummy.At(new Vector3(0, 100, 0));
        (dummy.Puppet.PinWeight, dummy.Puppet.MuscleWeight, dummy.IsAnimated) = (0, muscle, false);
        Host.Step();
        // The bone is both the target written here and the result read below. With no muscle it
        // must end at 0 although 40 was written each frame, so the puppet has to put the simulated
        // pose back onto it.
        EachFrame(2, () => dummy.Bone("left forearm").LocalRotation = Quaternion.Euler(40, 0, 0));
        Near.Equal(Quaternion.Euler(bend, 0, 0), dummy.Bone("left forearm").LocalRotation, 5);
    }

    [Fact]
    public void AWaitingPuppetIsTappedWhereItsAnimationHasIt()
    {
        Dummy dummy = Dummy.At(Vector3.Zero);
        Host.Run(3);
        dummy.Bone("left forearm").LocalRotation = Quaternion.Euler(90, 0, 0);
        Host.Run(0.5f);
        // Drops from above at z = -0.55, on the side characters walk towards, where the forearm
        // has just been raised. The mask leaves out the character's root and the floor.
        Ray down = new(new Vector3(-0.6f, 9, -0.55f), -Vector3.UnitY);
        Assert.True(PhysicsQuery.CastRay(down, 50, LayerMask.Of(Dummy.PartLayer), out RayHit hit));
        Assert.Equal("left forearm", hit.Collider.Name);
    }

    [Fact]
    public void WhatAPuppetHoldsDoesNotPushIt()
    {
        Dummy dummy = Dummy.At(Vector3.Zero, 2);
        Body held = Props.Crate(new Vector3(0, 2.3f, -0.3f), kinematic: true, parent: dummy.Bone("chest"));
        Listener shield = held.Owner.Add<Listener>();
        // Puts the parts on layer 0 so that the separate part layer cannot be the reason they miss
        // the crate.
        dummy.Parts.ForEach(part => part.Owner.Layer = 0);
        Host.Run(2);
        Assert.Empty(shield.Contacts);
        Near.Equal(new Vector3(0, 1.7f, -4), dummy.Hips.Transform.Position, 0.15f);
    }

    [Fact]
    public void APuppetGoesAlongWhenItIsPutElsewhereSwitchedOffOrCarried()
    {
        Dummy dummy = Dummy.At(Vector3.Zero);
        Host.Run(3);
        dummy.Transform.Position = new Vector3(50, 0, 0);
        // Two steps are all the parts get to catch up with a jump of 50 units; a slow drag back
        // into place would fail.
        Host.Step(2);
        AssertInPlace(0.1f);

        dummy.Owner.Active = false;
        // The pose changes while the character is inactive, so the parts must pick it up on
        // reactivation, and every following frame is checked for a visible snap.
        dummy.Transform.SetPose(new Vector3(52, 0, 0), Quaternion.Euler(0, 120, 0));
        dummy.Owner.Active = true;
        EachFrame(0.5f, () => AssertInPlace(0.1f));

        Body bird = Props.Ball(new Vector3(52, 3, 0), kinematic: true);
        dummy.Transform.SetParent(bird.Transform);
        // A kinematic root leaves its movement to the parent that carries it.
        dummy.Require<Body>().IsKinematic = true;
        Slide(bird, new Vector3(0, 25, 0), 0.6f);
        AssertInPlace(0.5f);

        // Carries the head's built offset through the root's current pose, so the same check works
        // after moving, turning and parenting.
        void AssertInPlace(float tolerance) =>
            Near.Equal(dummy.Transform.TransformPoint(Dummy.Limbs[2].From), dummy.Head.Transform.Position, tolerance);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void APuppetKeepsItsProportionsAsItIsScaled(float size)
    {
        Dummy dummy = Dummy.At(Vector3.Zero);
        Host.Run(0.5f);
        float time = 0;
        EachFrame(2, () =>
        {
            Near.Equal(dummy.Transform.TransformPoint(Dummy.Limbs[2].From), dummy.Bone("head").Position, 0.15f);
            time += Host.FrameTime;
            // Full size is reached after half a second and held for the rest of the run; size 0
            // thereby keeps the puppet simulating at a scale of exactly zero.
            dummy.Transform.LocalScale = new Vector3(float.Lerp(1, size, MathF.Min(time * 2, 1)));
        });
        Near.Equal(new Vector3(0, Dummy.Limbs[2].From.Y * size, 0), dummy.Head.Transform.Position, 0.15f);
    }

    [Fact]
    public void AWarmSceneAllocatesNothing()
    {
        Dummy.At(Vector3.Zero, 2).Owner.Add<Listener>();
        Dummy.At(new Vector3(5, 0, 0));
        // One large trigger around both characters keeps trigger reports coming during the
        // measured steps.
        Props.Box(Vector3.Zero, new Vector3(50)).IsTrigger = true;
        Collider?[] found = new Collider?[8];
        // Runs unmeasured first, so that buffers and caches filled on first use do not count.
        Host.Run(3);
        Assert.Equal(0, AllocatedBy(() =>
        {
            Host.Step(120);
            PhysicsQuery.OverlapSphere(Vector3.Zero, 9, found, LayerMask.All);
            PhysicsQuery.CastRay(new Ray(new Vector3(5, 9, 0), -Vector3.UnitY), 50, LayerMask.All, out _);
        }));
    }
}
