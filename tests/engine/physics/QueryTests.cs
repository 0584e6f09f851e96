/*
 * Checks ray casts and overlap queries against shapes whose exact answers can be worked out by
 * hand. The scenes mix the wanted collider with decoys that a query must pass over because of
 * layer, state, scale or true shape. One ray is cast again right after a collider moves, with no
 * step between.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class QueryTests : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersWhereItIsNow()
    {
        // The ray starts inside this box, which must not count as a hit; the next three are ruled
        // out by layer, by being disabled and by zero scale.
        Props.Box(Vector3.Zero);
        Props.Box(new Vector3(0, 0, 3)).Owner.Layer = 2;
        Props.Box(new Vector3(0, 0, 4)).Enabled = false;
        Props.Box(new Vector3(0, 0, 5)).Transform.LocalScale = Vector3.Zero;
        BoxCollider far = Props.Box(new Vector3(0, 0, 30));
        Body ball = Props.Ball(new Vector3(9, 0, 0), kinematic: true);
        ball.Require<Collider>().IsTrigger = true;
        LayerMask mask = LayerMask.All.Without(2);
        Host.Run(0.1f);

        Assert.False(PhysicsQuery.CastRay(Ahead, 29, mask, out _));
        Assert.True(PhysicsQuery.CastRay(Ahead, 50, mask, out RayHit hit));
        Assert.Same(far, hit.Collider);
        Near.Equal(-Vector3.UnitZ, hit.Normal);

        // Scale 2 gives the ball radius 1. The ray passes 0.6 from its centre, so it enters sqrt(1
        // - 0.36) = 0.8 before z = 10, at 9.2.
        ball.Transform.Position = new Vector3(0.6f, 0, 10);
        ball.Transform.LocalScale = new Vector3(2);
        Assert.True(PhysicsQuery.CastRay(Ahead, 50, mask, out hit));
        Near.Equal(new Vector3(0, 0, 9.2f), hit.Point, 0.01f);
        Near.Equal(new Vector3(-0.6f, 0, -0.8f), hit.Normal, 0.02f);
    }

    [Fact]
    public void OverlapsTestTheTrueShapeAndStopAtAFullBuffer()
    {
        BoxCollider plank = Props.Box(Vector3.Zero, new Vector3(10, 1, 0.2f));
        plank.Transform.EulerAngles = new Vector3(0, 45, 0);
        Collider?[] found = new Collider?[3];
        // Turned by 45 degrees, the plank runs through (3, 0, -3). This point lies inside its
        // axis-aligned bounds but well away from the plank itself.
        Assert.Equal(0, PhysicsQuery.OverlapSphere(new Vector3(3, 0, 3), 1, found, LayerMask.All));
        Assert.Equal(1, PhysicsQuery.OverlapBox(new Vector3(3, 0, -3), Vector3.One, found, LayerMask.All));
        Assert.Same(plank, found[0]);

        for (int i = 0; i < 5; i++)
        {
            Props.Box(new Vector3(i, 0, 0)).Owner.Layer = 6;
        }

        // Five boxes match but the buffer holds three, so the count stops there, and the plank
        // left in slot 0 is overwritten.
        Assert.Equal(3, PhysicsQuery.OverlapSphere(Vector3.Zero, 9, found, LayerMask.Of(6)));
        Assert.DoesNotContain(plank, found);
    }
}
