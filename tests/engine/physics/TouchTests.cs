/*
 * Checks which objects hear of contacts and triggers, and how often. Listener records what it is
 * told in Contacts, Entries and Stays, and can run a Reaction in the middle of a report. Most
 * cases move a body by code with Slide or let it fall, then compare those records. They cover
 * kinematic pairs, child colliders, thin triggers, ignored layers, and listeners that remove
 * objects or throw.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class TouchTests : PhysicsTest
{
    /// <summary>
    /// Covers all four pairings, including two kinematic bodies, which have no collision response
    /// to reveal that they met.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ABallMovedByCodeReachesACharactersRootOnce(bool ballIsKinematic, bool rootIsKinematic)
    {
        Dummy enemy = Dummy.At(Vector3.Zero);
        enemy.Require<Body>().IsKinematic = rootIsKinematic;
        Listener root = enemy.Owner.Add<Listener>();
        Body ball = Props.Ball(new Vector3(0, 1.5f, 6), 1.5f, ballIsKinematic);
        Listener mover = ball.Owner.Add<Listener>();
        Host.Run(3);

        Slide(ball, new Vector3(0, 0, -10), 0.45f);
        Assert.Single(root.Contacts, other => other.Body == ball);
        Assert.Single(mover.Contacts, other => other.Owner == enemy.Owner);
        // The parts overlap the root's own space, so they must not show up among its contacts.
        Assert.DoesNotContain(root.Contacts, other => other.Owner.Layer == Dummy.PartLayer);
    }

    [Fact]
    public void AContactBeginsAgainWhenOneSideTurnsKinematic()
    {
        Body ball = Props.Ball(new Vector3(0.98f, 0.5f, 0));
        Listener crate = Props.Crate(new Vector3(0, 0.5f, 0)).Owner.Add<Listener>();
        Host.Run(0.3f);
        // Forgets the first touch, so the contact found below must have been reported anew after
        // the switch.
        crate.Contacts.Clear();

        ball.IsKinematic = true;
        Slide(ball, new Vector3(-1, 0, 0), 0.3f);
        Assert.Contains(crate.Contacts, other => other.Body == ball);
    }

    [Fact]
    public void ABodyHearsOfItsChildColliders()
    {
        Listener body = new SceneObject().Add<Body>().Owner.Add<Listener>();
        Listener child = Props.Box(new Vector3(0, 1, 0), parent: body.Transform).Owner.Add<Listener>();
        Host.Run(2);
        // The collider sits on the child, yet the body above it hears of the floor as well, and
        // each of them exactly once.
        Assert.Equal([Floor], body.Contacts);
        Assert.Equal([Floor], child.Contacts);
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(1f / 30)]
    [InlineData(0.1f)]
    public void ARunnerEntersAThinTriggerOnceAtAnyFrameRate(float frameTime)
    {
        Host.FrameTime = frameTime;
        BoxCollider pane = Props.Box(new Vector3(0, 2, -10), new Vector3(4, 4, 0.05f));
        // This pane spans x from 1 to 5, beside the runner's path at x = 0, so a sweep that is too
        // wide would enter it.
        BoxCollider beside = Props.Box(new Vector3(3, 2, -10), new Vector3(4, 4, 0.05f));
        pane.IsTrigger = beside.IsTrigger = true;
        Listener glass = pane.Owner.Add<Listener>();
        Listener runner = Props.Ball(new Vector3(0, 2, 0), 0.3f, kinematic: true).Owner.Add<Listener>();
        Host.Run(0.1f);

        // At the longest frame time the ball moves much further in a frame than the pane's 0.05
        // thickness, so the entry has to be found along the path, not from where a frame happens
        // to end.
        Slide(runner, new Vector3(0, 0, -40), 0.5f);
        Assert.Same(runner.Owner, Assert.Single(glass.Entries).Owner);
        Assert.Equal([pane], runner.Entries);
    }

    [Fact]
    public void ATriggerHoldsASleeperEveryStepUntilItsLayerIsIgnored()
    {
        CollisionMatrix.Ignore(4, 9);
        Body crate = Props.Crate(new Vector3(0, 0.5f, 0));
        // Gives the crate time to fall asleep before the trigger appears around it.
        Host.Run(3);
        BoxCollider spray = Props.Box(Vector3.Zero, new Vector3(4));
        (spray.IsTrigger, spray.Owner.Layer) = (true, 4);
        Listener listener = spray.Owner.Add<Listener>();

        Host.Run(1);
        crate.Owner.Layer = 9;
        Host.Run(1);
        // One second of overlap gives 50 stays, one a step. The second spent on the ignored layer
        // adds none, although the crate has not moved.
        Assert.Equal((1, 50), (listener.Entries.Count, listener.Stays));

        crate.Owner.Layer = 0;
        Host.Run(0.1f);
        Assert.Equal(2, listener.Entries.Count);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void AListenerMayRemoveBothSidesAndHearsNoMore(string how)
    {
        Action<SceneObject> remove = how == "destroy" ? thing => thing.Destroy() : thing => thing.Active = false;
        SceneObject pane = Props.Box(new Vector3(0, 2, 0), new Vector3(9, 1, 9)).Owner;
        // Removes the other object and the listener's own pane from within the report.
        Listener listener = pane.Add(new Listener { Reaction = other => Array.ForEach([other.Owner, pane], remove) });
        Body[] crates = [Props.Crate(new Vector3(-2, 4, 0)), Props.Crate(new Vector3(2, 4, 0))];

        Host.Run(3);
        // Both crates fall from the same height, so the second contact is due together with the
        // first and must still be dropped. The second crate then reaches the floor.
        Assert.Same(crates[0].Owner, Assert.Single(listener.Contacts).Owner);
        Assert.Equal(0.5f, crates[1].Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void AFailingListenerDoesNotSilenceTheNext()
    {
        Floor.Owner.Add(new Listener { Reaction = _ => throw new InvalidOperationException("broken") });
        Listener crate = Props.Crate(new Vector3(0, 1, 0)).Owner.Add<Listener>();
        // The exception must come out as a single logged error, and the crate on the other side of
        // that contact must still be told.
        Assert.Contains("broken", Assert.Single(Host.TakeErrors(() => Host.Run(1))));
        Assert.Single(crate.Contacts);
    }
}
