namespace Tandrel.Tests;

/// <summary>Shocks, water and pushes done after the pass that started them has ended, when the next shot may be out.</summary>
public sealed class LateCompletionTests : GameTest
{
    private const float GamePushDelay = 0.28f;

    // A shocked enemy here dies a second into his shock, and the pass that shocked him ends with him.
    private static readonly Dictionary<string, Action<LateCompletionTests>> Cases = new()
    {
        ["a shock passed from neighbour to neighbour"] = test =>
        {
            test.Shock("A");
            test.WalkUp("W", to: "A");
            test.WalkUp("X", to: "W");
        },
        ["a shock taken late by a walker"] = test =>
        {
            test.Shock("A");
            test.Host.Run(0.5f);
            test.WalkUp("W", to: "A");
        },
        ["a shock passed on by a walker after its pass has ended"] = test =>
        {
            test.Shock("A");
            test.Host.Run(0.5f);
            test.WalkUp("W", to: "A");
            test.Host.RunUntil(() => HandsAreFree);
            test.Host.Run(0.2f);
            test.WalkUp("X", to: "W");
            test.Host.RunUntil(() => Enemy("W").isMerged);
        },
        ["a water pass cut short by a late shock"] = test =>
        {
            test.Shock("A");
            test.Host.Run(0.85f);
            test.WalkUp("W", to: "A");
            test.Host.RunUntil(() => HandsAreFree);
            test.Pair("Hydrant", "H");
        },
        ["a water pass cut short by the loss of its hydrant"] = test =>
        {
            test.Pair("Hydrant", "H");
            test.Host.Run(0.3f);
            The("Hydrant").Destroy();
        },
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void WhatEndsAfterItsPassLeavesTheNextShotHolding(string name)
    {
        Play(Street);
        Cases[name](this);

        Host.RunUntil(() => HandsAreFree);
        TheNextShotStillHolds();
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    public void APushWhosePassEndedWhileItWaitedLeavesTheNextShotHolding(float endedAt)
    {
        PlayPush();
        Host.Run(endedAt);
        Player.Require<PlayerHands>().HandsBack();

        Host.RunUntil(() => HandsAreFree);
        TheNextShotStillHolds();
    }

    [Fact]
    public void APushThatRunsItsCourseStillEndsItsPassAfterItsHold()
    {
        PlayPush();
        Assert.Equal(GamePushDelay + 1, Host.RunUntil(() => HandsAreFree, 2), 0.06f);
        TheNextShotStillHolds();
    }

    [Fact]
    public void AShockOfTheRunningPassStillEndsIt()
    {
        Play(Street);
        Shock("A");
        WalkUp("W", to: "A");
        Assert.Equal(1, Host.RunUntil(() => HandsAreFree, 2), 0.1f);
    }

    [Fact]
    public void ChargingOneWhoIsShockedAlreadyReturnsTheHandsAtOnce()
    {
        Play(Street);
        Shock("A");
        Host.Run(0.9f);
        WalkUp("W", to: "A");
        Host.RunUntil(() => HandsAreFree);
        Shock("W");
        Assert.True(Enemy("W").Require<EnemySkeleton>().IsBeingElectrocuted);
        Assert.InRange(Host.RunUntil(() => HandsAreFree, 1), 0, 0.1f);
    }

    [Theory]
    [InlineData("Key", null)]
    [InlineData("Source", "Other")]
    public void APassThatTheHandsEndedThemselvesTakesNoLateCompletion(string first, string? second)
    {
        Play(Street);
        Tap(first);
        Action late = Scenes.FindAll<Tandrel>().Single().CompletionOfThisPass();
        if (second is not null)
        {
            Host.Run(0.4f);
            Tap(second);
        }

        Host.RunUntil(() => HandsAreFree, 2);
        Tap("Other");
        Host.Run(0.3f);
        late();
        Host.Run(0.3f);
        Assert.Equal(Enemy("Other"), Player.rightTarget.sceneObject?.GetInParents<EnemyMaster>());
    }

    private static void Street(SceneObject stage)
    {
        stage.AddEnemy("A").Shockable();
        stage.AddEnemy("Other", x: 8);
        stage.AddEnemy("W", x: -12).Shockable();
        stage.AddEnemy("X", x: -16).Shockable();
        stage.AddEnemy("H", x: -8).Inflatable();
        stage.AddThing("Source", 4, GameLayers.Electric);
        stage.AddThing("Hydrant", -4, GameLayers.Hydrant);
        stage.AddThing("Key", 2, GameLayers.DoorKey);
    }

    /// <summary>Taps another enemy, who must still be held well after any late completion would have come.</summary>
    private void TheNextShotStillHolds()
    {
        Tap("Other");
        Host.Run(2.5f);
        Assert.Equal(Enemy("Other"), Player.rightTarget.sceneObject?.GetInParents<EnemyMaster>());
    }

    /// <summary>
    /// Pairs two plain enemies, with the game's wait between the knock and the hold, up to the frame of the knock. The table
    /// has no creature for them, so none takes the halves from the hands and only the push's hold ends the pass.
    /// </summary>
    private void PlayPush()
    {
        Tuning.afterPushDelay = GamePushDelay;
        Play(stage =>
        {
            stage.AddEnemy("A", x: -7);
            stage.AddEnemy("B", x: -3);
            stage.AddEnemy("Other", x: 8);
        });
        bool isPushed = false;
        Scenes.FindAll<Tandrel>().Single().EventPushCharacters += (_, _) => isPushed = true;
        Tap("A");
        Host.Run(0.4f);
        Tap("B");
        Host.RunUntil(() => isPushed, 2);
    }

    private void Shock(string enemy) => Pair("Source", enemy);

    /// <summary>Puts one enemy just within the reach of another's shock, as a walker comes.</summary>
    private void WalkUp(string walker, string to) =>
        The(walker).Transform.Position = The(to).Transform.Position + new Vector3(-1.5f, 0, 0);
}
