/*
 * Checks calls put off with TamDelayed.Call by stepping the test host and comparing what the
 * callbacks write to the shared Journal. Frames(n) yields one field per frame, split by bars, so a
 * string shows both order and timing. Calls run latest first, which decides what a callback can
 * still affect.
 */
using Tamrel.Core;

namespace Tamrel.Tests;

public class DelayedCallTests : FrameworkTest
{
    [Theory]
    [InlineData(0.25f, 1f, "|||f|")]
    [InlineData(0.25f, 2f, "|f|||")]
    [InlineData(0.25f, 0f, "||||")]
    [InlineData(0f, 0f, "f||||")]
    public void ACallFiresOnceWhenItsScaledTimeIsUp(float delay, float timeScale, string frames)
    {
        (Host.FrameTime, Clock.Scale) = (0.0625f, timeScale);
        // A frame adds 0.0625 times the scale, so 0.25 is reached in frame four at scale 1 and
        // frame two at scale 2. A zero delay needs no time to pass and fires even at scale 0.
        TamDelayed.Call(delay, Journal.Add, "f");

        Assert.Empty(Journal);
        Assert.Equal(frames, Frames(5));
    }

    [Fact]
    public void CallsRunAfterTheApplicationsSystemsLatestFirstWithTheirArguments()
    {
        TamEngine.Add(new Probe("system", Journal));
        TamDelayed.Call(0f, (a, b) => Journal.Add($"{a}{b}"), 1, 2);
        TamDelayed.Call(0f, (a, b, c) => Journal.Add($"{a}{b}{c}"), 1, 2, 3);
        TamDelayed.Call(0f, (a, b, c, d) => Journal.Add($"{a}{b}{c}{d}"), 1, 2, 3, 4);

        Assert.Equal("system 1234 123 12", Frames(1));
    }

    [Fact]
    public void WhatACallbackAddsOrKillsTakesEffectAfterTheWalk()
    {
        TamDelayed.Call(0f, Journal.Add, "killed").Kill();
        var due = TamDelayed.Call(0f, Journal.Add, "due");
        var later = TamDelayed.Call(0.03f, Journal.Add, "later");
        // Added last, this runs first, yet due still fires in the same frame because Kill waits
        // for the walk to end.
        TamDelayed.Call(0f, () =>
        {
            due.Kill();
            later.Kill();
            TamDelayed.Call(0f, Journal.Add, "next");
        });

        Assert.Equal("due|next|", Frames(3));
    }

    [Fact]
    public void ACallbackThatFailsOrClearsTheListDoesNotJamTheScenario()
    {
        TamDelayed.Call(0f, Journal.Add, "other");
        TamDelayed.Call(0f, () => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Single(Host.TakeErrors(() => Assert.Equal("other|", Frames(2)))));

        TamDelayed.Call(0f, Journal.Add, "cleared");
        // Unlike Kill, Clear acts within the walk: it runs before the older call, which is then
        // dropped.
        TamDelayed.Call(0f, TamDelayed.Scenario.Clear);
        Assert.Equal("", Frames(1));

        TamDelayed.Call(0f, Journal.Add, "works");
        Assert.Equal("works", Frames(1));
    }
}
