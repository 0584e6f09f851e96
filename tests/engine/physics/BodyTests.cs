/*
 * Checks physics bodies by their results: the tests build small scenes over a floor whose top is
 * at y 0, run the host for some seconds and compare positions or velocities. A crate is one unit
 * wide, so it rests at 0.5. Tolerances leave room for the solver to settle, and many tests first
 * run the scene until things lie still before they change something.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.75f)]
    [InlineData("capsule", 0.25f)]
    [InlineData("hull", 0f)]
    public void EveryShapeComesToRestOnItsScaledSurface(string shape, float height)
    {
        SceneObject thing = new();
        thing.Transform.Position = new Vector3(0, 3, 0);
        // Halves the shapes and their offsets. The sphere has a radius of 0.5 and its centre 0.25
        // below the object, so it rests at 0.75. The lowest points of the hull are at its origin,
        // hence 0.
        thing.Transform.LocalScale = new Vector3(0.5f);
        thing.Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new Vector3(2) },
            "sphere" => new SphereCollider { Center = new Vector3(0, -0.5f, 0), Radius = 1 },
            "capsule" => new CapsuleCollider { Axis = Vector3.UnitX, Height = 4 },
            _ => new HullCollider { Points = [new(2, 0, 2), new(-2, 0, 2), new(2, 0, -2), new(-2, 0, -2), new(0, 2, 0)] },
        });
        thing.Add<Body>();

        Host.Run(4);
        Near.Equal(new Vector3(0, height, 0), thing.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(ForceKind.Continuous, 0.5f)]
    [InlineData(ForceKind.Impulse, 25f)]
    [InlineData(ForceKind.Acceleration, 2f)]
    public void AForceActsOnceEvenOnABodyMadeThisFrame(ForceKind kind, float speed)
    {
        Body body = new SceneObject().Add(new Body { Mass = 4, UseGravity = false });
        // A continuous force lasts one physics step of 0.02 s: 100 / 4 * 0.02 is 0.5. An impulse
        // skips the time and gives 25, and an acceleration skips the mass and gives 2. Running on
        // for ten steps shows that none is applied twice.
        body.AddForce(new Vector3(100, 0, 0), kind);
        Host.Run(0.2f);
        Near.Equal(new Vector3(speed, 0, 0), body.Velocity);
    }

    [Theory]
    [InlineData(1f, 9.6f, 0f)]
    [InlineData(-4f, -2.4f, 0f)]
    [InlineData(6f, 0f, 0f)]
    [InlineData(0f, 0f, 12f)]
    public void AnExplosionPushesOutwardAndFadesToItsRadius(float x, float speedX, float speedY)
    {
        Body shard = Props.Crate(new Vector3(x, 5, 0));
        // The push fades evenly with distance: 600 * (1 - 1/5) is 480, which gives 9.6 on a crate
        // of mass 50. At 4 away it is 120, or 2.4, and at 6 it is out of reach. At the very centre
        // there is no outward direction, so the push goes up.
        shard.AddExplosion(600, new Vector3(0, 5, 0), 5);
        Near.Equal(new Vector3(speedX, speedY, 0), shard.Velocity);
    }

    [Fact]
    public void FrozenAxesHoldUntilTheyAreFreedAndDragSlows()
    {
        Body body = Props.Crate(new Vector3(0, 50, 0));
        (body.Frozen, body.Drag) = (FrozenAxes.PositionY | FrozenAxes.Rotation, 1);
        (body.Velocity, body.AngularVelocity) = (new Vector3(10, 10, 0), Vector3.One);
        Host.Run(1);
        // A drag of 1 for one second leaves 1/e of the speed on X. Y is frozen, so neither the
        // given speed nor gravity shows.
        Near.Equal(new Vector3(10 / MathF.E, 0, 0), body.Velocity, 0.1f);
        Near.Equal(Quaternion.Identity, body.Transform.Rotation);

        body.Frozen = FrozenAxes.None;
        Host.Run(1);
        Assert.InRange(body.Transform.Position.Y, 43.5f, 45.5f);
    }

    [Fact]
    public void ItIsDrawnMovingEvenlyBetweenSteps()
    {
        Body body = new SceneObject().Add(new Body { UseGravity = false });
        body.Velocity = new Vector3(6, 0, 0);
        // Lets the movement get under way before it is measured.
        Host.Step(3);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Transform.Position.X;
            Host.Step();
            // 6 units a second at 60 frames is 0.1 a frame. Physics steps of 0.02 s move the body
            // 0.12 at a time, so without smoothing some frames would show 0.12 and others nothing.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void ABodyThatCodeWalksKeepsItsPaceAndFallsOffAnEdge()
    {
        Body walker = Props.Crate(new Vector3(194, 0.5f, 0));
        walker.Frozen = FrozenAxes.Rotation;
        Slide(walker, new Vector3(2, 0, 0), 2);
        // Two seconds at 2 take it from 194 to 198, with neither friction nor gravity eating into
        // the pace.
        Near.Equal(new Vector3(198, 0.5f, 0), walker.Transform.Position, 0.03f);

        // Would lead to 204, beyond the edge of the floor. Gravity must take over there although
        // code still sets the walk.
        Slide(walker, new Vector3(2, 0, 0), 3);
        Assert.True(walker.Transform.Position.Y < -7);
    }

    [Fact]
    public void AKinematicBodyShovesASleeperButNotWhenItIsPutElsewhere()
    {
        Body crate = Props.Crate(new Vector3(0, 0.5f, 0));
        Body ram = Props.Crate(new Vector3(5, 0.5f, 0), kinematic: true);
        Host.Run(3);
        // A position set directly is a jump and not a movement, so the ram crosses the crate's
        // place without pushing it.
        ram.Transform.Position = new Vector3(-3, 0.5f, 0);
        Host.Run(0.5f);
        Assert.Equal(0, crate.Transform.Position.X, 0.01f);

        Slide(ram, new Vector3(3, 0, 0), 2);
        // The ram ends at 3 and both are one unit wide, so the crate must be pushed to about 4.
        Assert.InRange(crate.Transform.Position.X, 3.8f, 4.5f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("trigger")]
    [InlineData("layer")]
    [InlineData("moved")]
    [InlineData("shrunk")]
    public void ASleeperFallsWhenItsSupportGoes(string how)
    {
        // Has no effect until the layer case moves the shelf to layer 9, which then stops touching
        // the crate on layer 0.
        CollisionMatrix.Ignore(0, 9);
        BoxCollider shelf = Props.Box(new Vector3(0, 4, 0));
        Body crate = Props.Crate(new Vector3(0, 5, 0));
        // Gives the crate time to settle and fall asleep. The cases below change the shelf alone,
        // so the crate has to be woken by the loss of its support.
        Host.Run(3);
        Assert.Equal(5, crate.Transform.Position.Y, 0.05f);

        Action remove = how switch
        {
            "disabled" => () => shelf.Enabled = false,
            "destroyed" => () => shelf.Owner.Destroy(),
            "trigger" => () => shelf.IsTrigger = true,
            "layer" => () => shelf.Owner.Layer = 9,
            "moved" => () => shelf.Transform.Position = new Vector3(9, 4, 0),
            _ => () => shelf.Transform.LocalScale = Vector3.Zero,
        };
        remove();
        Host.Run(2);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void CollidersBelowABodyAreItsShapeUntilTheyLeave()
    {
        Body table = new SceneObject().Add<Body>();
        table.Transform.Position = new Vector3(0, 4, 0);
        // The legs are placed in world space, 2 below the table. When they stand on the floor at
        // 0.5, the table is at 2.5.
        Collider[] legs = [Props.Box(new(2, 2, 0), parent: table.Transform), Props.Box(new(6, 2, 0), parent: table.Transform)];
        Host.Run(3);
        Near.Equal(new Vector3(0, 2.5f, 0), table.Transform.Position, 0.05f);

        // Without the legs the table has no shape left and falls through the floor, while they
        // stay where they stood.
        Array.ForEach(legs, leg => leg.Transform.SetParent(null));
        Host.Run(1);
        Assert.True(table.Transform.Position.Y < -1);
        Near.Equal(new Vector3(2, 0.5f, 0), legs[0].Transform.Position, 0.05f);
    }

    [Fact]
    public void AFallingBodyCarriesKinematicBodiesButLeavesFreeOnesBehind()
    {
        Body resting = Props.Crate(new Vector3(3, 0.5f, 0));
        Body carrier = Props.Crate(new Vector3(0, 6, 0));
        Body held = Props.Crate(new Vector3(0, 6.5f, 0), kinematic: true, parent: carrier.Transform);
        resting.Transform.SetParent(carrier.Transform);
        Host.Run(3);
        // The carrier lands at 0.5 and the held crate keeps its 0.5 above it. The free crate is a
        // child as well, but goes by its own physics and stays at 3.
        Near.Equal(new Vector3(0, 1, 0), held.Transform.Position, 0.05f);
        Near.Equal(new Vector3(3, 0.5f, 0), resting.Transform.Position, 0.05f);

        // A move made by code, unlike one made by physics, takes free children along too, so 3
        // becomes 13.
        carrier.Transform.Position += new Vector3(10, 0, 0);
        Host.Run(0.5f);
        Near.Equal(new Vector3(13, 0.5f, 0), resting.Transform.Position, 0.05f);
    }

    [Fact]
    public void ABodySurvivesShrinkingToNothingAndBeingSwitchedOff()
    {
        Body rocket = Props.Crate(new Vector3(0, 0.5f, 0));
        Transform transform = rocket.Transform;
        // The scale is about 1.73 long, so steps of 0.15 bring it to zero in 12 frames, well
        // within the half second.
        EachFrame(0.5f, () => transform.LocalScale = Vector3.MoveTowards(transform.LocalScale, Vector3.Zero, 0.15f));
        Host.Run(2);
        Assert.InRange(rocket.Transform.Position.Y, 0, 0.5f);

        // Moved and scaled while switched off, it must take up both when it returns. At twice the
        // size it rests at 1.
        rocket.Owner.Active = false;
        rocket.Transform.Position = new Vector3(4, 5, 0);
        rocket.Transform.LocalScale = new Vector3(2);
        Host.Run(1);
        rocket.Owner.Active = true;
        Host.Run(3);
        Near.Equal(new Vector3(4, 1, 0), rocket.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(200)]
    public void ASmallFastBallDoesNotPassThroughAThinWall(float speed)
    {
        // At 20 the ball moves 0.4 in a physics step and at 200 it moves 4, both more than the
        // wall's 0.05, so checking just the end of each step could miss the wall.
        Props.Box(new Vector3(5.1f, 5, 0), new Vector3(0.05f, 10, 10));
        Body ball = Props.Ball(new Vector3(0, 5, 0), 0.1f);
        ball.Velocity = new Vector3(speed, 0, 0);
        Host.Run(0.5f);
        Assert.True(ball.Transform.Position.X < 5.1f);
    }

    [Theory]
    [InlineData("force")]
    [InlineData("position")]
    [InlineData("rotation")]
    [InlineData("scale")]
    [InlineData("runaway")]
    [InlineData("spring")]
    [InlineData("slingshot")]
    public void ABodyGoneWrongIsLoggedOnceAndHarmsNoOther(string fault)
    {
        Body bad = Props.Crate(new Vector3(0, 0.5f, 0));
        bad.Owner.Name = "culprit";
        Vector3 beside = new(fault == "slingshot" ? 3 : 1, 0.5f, 0);
        Body neighbour = Props.Crate(beside);
        // Lets the body rest in a good place first, as it must be found there again after the
        // fault.
        Host.Run(0.2f);

        Action spoil = fault switch
        {
            "force" => () => bad.AddForce(Vector3.NaN),
            "position" => () => bad.Transform.Position = Vector3.NaN,
            "rotation" => () => bad.Transform.Rotation = new Quaternion(Vector3.NaN, 1),
            "scale" => () => bad.Transform.LocalScale = Vector3.NaN,
            "spring" => () => bad.Owner.Add(new SpringJoint { Connected = neighbour, Spring = float.NaN }),
            "slingshot" => () => bad.Owner.Add(new Tether { Hook = Props.Box(new Vector3(0, 1e5f, 0)).Transform, Length = 1 }),
            _ => () => bad.AddForce(new Vector3(1e9f, 0, 0), ForceKind.Impulse),
        };
        // The added delegates run in order, so errors are caught both while spoiling and during
        // the second after. Single allows one in all, although the fault could show up again at
        // each step.
        Assert.Contains("culprit", Assert.Single(Host.TakeErrors(spoil + (() => Host.Run(1)))));
        Near.Equal(new Vector3(0, 0.5f, 0), bad.Transform.Position, 0.05f);
        Near.Equal(beside, neighbour.Transform.Position, 0.05f);
    }

    [Fact]
    public void FallingOutOfTheWorldIsNoError()
    {
        // A body without a collider has nothing to land on. 120 frames of 0.1 s let it fall far
        // below the floor.
        Body arms = new SceneObject().Add<Body>();
        Host.FrameTime = 0.1f;
        Host.Run(120);
        Assert.InRange(arms.Transform.Position.Y, -1100, -900);
    }
}
