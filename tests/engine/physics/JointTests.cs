/*
 * Runs joints through the simulated world and checks where they let bodies go: paired springs
 * between characters or crates, springs to a fixed post, a tether and a limited limb hinge. Each
 * case builds its scene, lets Host advance time, then compares positions. Holdable supplies either
 * kind of body under one type, and Tie attaches a spring whose strength depends on the distance at
 * that moment, so bodies must be in place before it is called.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(8, 0, 0)]
    [InlineData(4, 2, 2)]
    [InlineData(6, 4, 1)]
    [InlineData(8, 6, 8)]
    [InlineData(5, 2, -1)]
    [InlineData(8, 1, -1)]
    [InlineData(5, -1, 4)]
    public void APairKnockedApartSnapsTogether(float gap, int leftPart, int rightPart)
    {
        (Body left, List<Body> leftAll) = Holdable(-gap / 2, leftPart);
        (Body right, List<Body> rightAll) = Holdable(gap / 2, rightPart);
        List<Body> all = [.. leftAll, .. rightAll];
        Host.Run(2);

        // Unpinning lets the blow carry characters off instead of their animation holding them; a
        // body with no Dummy beside it is skipped.
        all.ForEach(body => body.Get<Dummy>()?.Puppet.PinWeight = 0);
        left.AddForce(new Vector3(-2000, 400, 0), ForceKind.Impulse);
        right.AddForce(new Vector3(2000, 400, 0), ForceKind.Impulse);
        Host.Run(0.1f);
        float apart = Distance();
        Assert.InRange(apart - gap, 2, 7);

        // Freezing the bodies keeps the separation exactly as measured while both springs are
        // attached, so the pull starts from a known distance when they are released.
        all.ForEach(body => body.IsKinematic = true);
        Tie(left, right, left.Mass);
        Tie(right, left, left.Mass);
        Host.Run(0.1f);
        Assert.Equal(apart, Distance(), 0.01f);

        all.ForEach(body => body.IsKinematic = false);
        float meeting = Host.RunUntil(() => Distance() < 2, 2);
        Assert.InRange(meeting, 0.12f, 0.6f);
        float most = 0;
        // Tracks the widest separation after the meeting, so a rebound past the starting distance
        // fails even if the pair ends up close.
        EachFrame(1.5f, () => most = MathF.Max(most, Distance()));
        Assert.True(most < apart && Distance() < 3);
        Assert.All(all, body => Assert.True(body.Transform.Position.Y > -0.2f));

        float Distance() => Vector3.Distance(left.Transform.Position, right.Transform.Position);
    }

    [Fact]
    public void ASpringPullsALightBodyGentlyAndEndsWithEitherEnd()
    {
        Body post = Props.Crate(new Vector3(0, 9, 0), kinematic: true);
        Body[] crates = [Props.Crate(new Vector3(6, 9, 0)), Props.Crate(new Vector3(-6, 9, 0))];
        SpringJoint[] springs = [.. crates.Select(crate => Tie(crate, post, 1))];
        EachFrame(4, () => Assert.True(crates[0].Velocity.Length() < 40));
        Assert.All(crates, crate => Assert.True(crate.Transform.Position.Y > 4));

        // Removing one spring must drop its own crate and leave the other hanging; destroying the
        // post then ends the second spring from its connected end.
        springs[0].Destroy();
        Host.Run(3);
        Assert.True(crates[0].Transform.Position.Y < 1 && crates[1].Transform.Position.Y > 4);
        post.Owner.Destroy();
        Host.Run(3);
        Assert.True(crates[1].Transform.Position.Y < 1);
    }

    [Fact]
    public void ATetheredBallKeepsItsDistanceAndItsSwing()
    {
        Transform hook = new SceneObject().Transform;
        hook.Position = new Vector3(0, 10, 0);
        Body ball = Props.Ball(new Vector3(3, 6, 0));
        ball.Owner.Add(new Tether { Hook = hook });
        // The ball starts 3 across and 4 below the hook, so the length to hold is 5.
        EachFrame(10, () => Assert.Equal(5, Vector3.Distance(hook.Position, ball.Transform.Position), 0.05f));
        Host.RunUntil(() => ball.Transform.Position.X < -2.5f, 5);
    }

    [Fact]
    public void ALimbBendsOnlyWithinTheRangeCountedFromItsBuiltPose()
    {
        Body shoulder = Props.Crate(new Vector3(0, 9, 0), kinematic: true);
        SceneObject arm = shoulder.Owner.AddChild("arm");
        arm.Add(CapsuleCollider.Between(Vector3.Zero, new Vector3(0, 0, 2), 0.2f));
        Body body = arm.Add(new Body { IsKinematic = true });
        arm.Add(new LimbJoint { Connected = shoulder, Axis = Vector3.UnitX, Hinge = (-80, 30) });
        // The arm is turned after its joint was added. Limits counted from this pose would stop it
        // at -40 + 30 = -10 degrees, whereas the expected rest is 30.
        arm.Transform.EulerAngles = new Vector3(-40, 0, 0);
        Host.Run(0.2f);

        body.IsKinematic = false;
        Host.Run(3);
        Near.Equal(Quaternion.Euler(30, 0, 0), arm.Transform.Rotation, 2);
        Near.Equal(shoulder.Transform.Position, arm.Transform.Position, 0.02f);
    }

    /// <summary>A character's part and all of its bodies, or for a negative part a crate.</summary>
    private static (Body Held, List<Body> All) Holdable(float x, int part)
    {
        Component thing = part < 0 ? Props.Crate(new Vector3(x, 0.5f, 0), 100) : Dummy.At(new Vector3(x, 0, 0));
        return (thing is Dummy dummy ? dummy.Parts[part] : (Body)thing, thing.GetAllInChildren<Body>());
    }

    private static SpringJoint Tie(Body body, Body other, float massScale)
    {
        // Reach is a fraction of 15 units, capped at 1 below. At distance 6 it is 0.4, giving
        // spring 10 - 9 * 0.4 = 6.4 and damper 0.1 + 0.6 * 0.4 = 0.34.
        float reach = Vector3.Distance(body.Transform.Position, other.Transform.Position) / 15;
        (body.Drag, body.AngularDrag) = (0, 5);
        return body.Owner.Add(new SpringJoint
        {
            Connected = other,
            Spring = float.Lerp(10, 1, MathF.Min(reach, 1)),
            Damper = float.Lerp(0.1f, 0.7f, MathF.Min(reach, 1)),
            MinDistance = 1,
            MaxDistance = 0.5f,
            MassScale = massScale,
            ConnectedMassScale = 100,
        });
    }
}
