/*
 * Checks the player's two hands: which tap throws which hand, how a hand flies, holds and comes
 * home, and what frees it when its target vanishes or cannot react. A tap fills rightTarget first
 * and leftTarget second; once both have arrived, the pair is resolved and the hands return. Tests
 * therefore tap, let Host run for the flight and then read HandsAreFree or the two targets. Ropes,
 * glow and feedback particles are checked against the same state.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Tandrel.Tests;

public sealed class HandTests : GameTest
{
    private static Transform RightHand => Player.Require<PlayerHands>().rightHand;

    [Fact]
    public void TapsCountOnlyWhileTheLevelRunsAndGoToTheRightHandFirst()
    {
        // Prepare leaves the level unstarted, so the first tap comes too early. The second follows
        // the start with no time in between and must be ignored too; taps count once 0.1 has run.
        Prepare(Rocks);
        Tap("Rock");
        Flow.CallEventStartLevel();
        Tap("Rock");
        Assert.True(HandsAreFree);

        Host.Run(0.1f);
        // This tap meets nothing and must not use up a hand, or Rock would land in the left one.
        // The tap on A further down finds both hands busy and must displace neither.
        Tap(new Vector3(0, 30, -10));
        Tap("Rock");
        Tap("Stone");
        Tap("A");
        Assert.Equal(("Rock", "Stone"), (Player.rightTarget.sceneObject?.Name, Player.leftTarget.sceneObject?.Name));

        Player.CallEventDie();
        Tap("Rock");
        Assert.True(HandsAreFree);
        Assert.Equal(1, Losses);
    }

    /// <summary>
    /// The widget is 200 high, so when it is centred 300 above the aim its lower edge is still 200
    /// clear of it. Only a widget that both covers the aim and catches the pointer may swallow the
    /// press.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, 300, true)]
    public void APressThatAWidgetTakesThrowsNoHand(bool catchesPointer, float offset, bool isThrown)
    {
        Play(Rocks);
        UIRoot root = new SceneObject("UI").Add<UIRoot>();
        root.Owner.Add<UICamera>();
        Vector3 hips = The("A").GetInChildren<BodyPart>()!.Transform.Position;
        Vector2 aim = root.FromScreen(Camera.Main!.WorldToScreen(hips).XY);
        root.Owner.AddChild("Widget", new Vector3(aim.X, aim.Y + offset, 0))
            .Add(new Widget { Size = new(200, 200), CatchesPointer = catchesPointer });
        Host.Step();
        Tap(hips);
        Assert.Equal(isThrown, !Player.rightTarget.IsFree);
    }

    [Fact]
    public void AHandHoldsItsAnchorWhileTheOtherGlowsAndBothComeHomeAfterAPair()
    {
        Play(Rocks);
        Vector3 rest = RightHand.Position;
        PlayerEffects effects = Player.Require<PlayerEffects>();
        // The glow marks the hand that will be thrown next: the right one at rest, the left one
        // once the right is out.
        Assert.Equal((true, false), (effects.rightElectricEffect.Active, effects.leftElectricEffect.Active));

        Tap("Rock");
        Host.Run(1);
        Transform anchor = Player.rightTarget.handTarget!;
        Near.Equal(anchor.Position, RightHand.Position);
        // On a round rock the line from centre to anchor is the surface normal, so the hand's up
        // axis has to point into the rock.
        Near.Equal((anchor.Position - The("Rock").Transform.Position).Normalized, -RightHand.Up, 0.05f);
        Near.Equal(anchor.Position, Player.Require<PlayerRope>().rightRope.GetPoint(9));
        Assert.Equal((false, true), (effects.rightElectricEffect.Active, effects.leftElectricEffect.Active));

        Tap("Stone");
        Host.Run(1.5f);
        Near.Equal(rest, RightHand.Position);
        Assert.True(effects.rightElectricEffect.Active);
        // No anchor may be left behind on the rock after the hands have gone home.
        Assert.Empty(The("Rock").Transform.Children);
    }

    [Fact]
    public void AThingWithoutABodyGetsAStandInThatSetsOffNoLayerReaction()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            stage.AddThing("Key", 4, GameLayers.DoorKey).Tag = GameTags.Mergeable;
        });
        The("Key").Require<Body>().Destroy();
        // The step lets the removal of the body take effect before the tap looks for one.
        Host.Step();
        Tap("Key");
        Host.Run(1);
        Assert.True(Player.rightTarget.rigidbody is { Name: "Rigidbody", IsKinematic: true, Owner.Tag: GameTags.Mergeable });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHandWhoseThingGoesIsFreeAgainAndReportsItsNextArrival(bool isDestroyed)
    {
        Play(stage =>
        {
            Rocks(stage);
            stage.AddThing("Hydrant", 8, GameLayers.Hydrant);
        });
        Tap("Hydrant");
        Host.Run(0.5f);
        Assert.Same(TestPlayer.WaterRope, Player.Require<PlayerRope>().rightRope.Material);

        // With true, the hydrant stays active and is destroyed at once; with false, it is switched
        // off and its destruction is put off by 10, so the hand faces a target that exists but is
        // inactive.
        The("Hydrant").Active = isDestroyed;
        The("Hydrant").Destroy(isDestroyed ? 0 : 10);
        Host.Step(2);
        Assert.Equal((true, PlayerShootType.Normal), (HandsAreFree, Player.shootType));

        // Both hands go to one enemy and kill him, which can happen only if the freed hand reports
        // its arrival again.
        Pair("A", "A");
        Assert.True(Enemy("A").isMerged && HandsAreFree);
    }

    [Fact]
    public void AHandWhoseThingGoesInMidFlightLeavesTheOtherHandHolding()
    {
        Play(Rocks);
        Tap("A");
        Tap("Rock");
        // No time has passed since the taps, so the rock goes before the left hand can reach it;
        // the right hand must still arrive at A and hold him.
        The("Rock").Destroy();
        Host.Run(0.5f);
        Assert.Equal((false, true), (Player.rightTarget.IsFree, Player.leftTarget.IsFree));

        Tap("A");
        Host.Run(0.5f);
        Assert.True(Enemy("A").isMerged);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    public void BothHandsKillAnEnemyOnlyWhenTheyAreCloseTogether(float killDistance, bool isKilled)
    {
        Tuning.enemyDestroyDistance = killDistance;
        Play(Rocks);
        Tap("A");
        // The second tap aims at another body part of the same enemy, so the hands arrive some way
        // apart: too far for a limit of 1, near enough for 2. They come home either way.
        Tap(Enemy("A").enemyParts[1].Transform.Position);
        Host.Run(0.5f);
        Assert.Equal((isKilled, true), (Enemy("A").isMerged, HandsAreFree));
    }

    [Theory]
    [InlineData(GameLayers.Electric, "Creature")]
    [InlineData(GameLayers.Electric, "A")]
    [InlineData(GameLayers.Hydrant, "Creature")]
    [InlineData(GameLayers.Hydrant, "A")]
    public void AChargeThatItsVictimHasNoAnswerToReturnsTheHandsAtOnce(int source, string victim)
    {
        Play(stage =>
        {
            // A is neither Shockable nor Inflatable here, so he has no reaction that could end the
            // pass later. Of the four cases, only the creature under electricity is killed.
            stage.AddEnemy("A");
            stage.AddCreature(MergeType.TowEnemies, x: -4);
            stage.AddThing("Source", 4, source);
        });
        Pair("Source", victim);
        Assert.True(HandsAreFree);
        Assert.Equal(source == GameLayers.Electric && victim == "Creature", Enemy(victim).isMerged);
    }

    [Fact]
    public void APairThatNobodyCompletesStillEnds()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            // With autoReturnHands off the key does not send the hands home, so the pass has to
            // end by its own time limit, between 2 and 4.
            stage.AddProp(ObjectTyp.Key, 4, new MergeKey { autoReturnHands = false }, ObjectTyp.Any);
        });
        Pair("Key", "A");
        Assert.InRange(Host.RunUntil(() => HandsAreFree), 2, 4);
    }

    [Fact]
    public void AHandCatchesUpWithAThingThatOutrunsIt()
    {
        Play(Rocks);
        Tap("Rock");
        Tap("Stone");
        // A kinematic body would ignore the velocity; freed, the rock shoots upward at 100 and the
        // hand has to catch up with it.
        The("Rock").Require<Body>().IsKinematic = false;
        The("Rock").Require<Body>().Velocity = new Vector3(0, 100, 0);
        Host.RunUntil(() => HandsAreFree, 3);
    }

    [Fact]
    public void TheRopeWhipsAfterAShotAndSettlesEvenWhenFramesAreLong()
    {
        Play(Rocks);
        Tap("Rock");
        LineRenderer rope = Player.Require<PlayerRope>().rightRope;
        Assert.True(Sag() > 0.05f);
        // Long frames are the hard case for a simulated rope: the swing must die away and not
        // build up.
        Host.FrameTime = 0.1f;
        Host.Run(3);
        Assert.True(Sag() < 0.01f);

        float Sag() => Vector3.Distance(rope.GetPoint(5), Vector3.Lerp(rope.GetPoint(0), rope.GetPoint(9), 0.5f));
    }

    [Fact]
    public void FeedbackParticlesGoToTheHeldThingOrOutOfView()
    {
        Play(Rocks);
        Transform particles = Player.Require<PlayerEffectFeedback>().effectFeedbacks[0].particlesContainer!;
        Player.CallEventPlayFeedbackEffect(EffectFeedbackType.Hit);
        // With nothing held, the particles are parked 100 up, out of view. With both hands out
        // they go to Stone, the thing tapped last.
        Near.Equal(new Vector3(0, 100, 0), particles.Position);

        Tap("Rock");
        Tap("Stone");
        Player.CallEventPlayFeedbackEffect(EffectFeedbackType.Kill);
        Near.Equal(The("Stone").Transform.Position, particles.Position);
        Assert.Throws<NullReferenceException>(() => Player.CallEventPlayFeedbackEffect(EffectFeedbackType.None));
    }

    private static void Rocks(SceneObject stage)
    {
        stage.AddEnemy("A");
        stage.AddThing("Rock", 4);
        stage.AddThing("Stone", -4);
    }
}
