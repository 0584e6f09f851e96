/*
 * Checks when a singleton creates its instance, how long that lives and how it treats a duplicate,
 * using two private subclasses so that the tests do not share static state.
 */
using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void AMissingInstanceIsMadeOnceOutlivesItsSceneAndIsNotMadeAgainAfterItsEnd()
    {
        Made made = Made.Instance!;
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Assert.Same(made, Made.Instance);

        // Destruction is given a step to take effect. Afterwards Instance returns null with a
        // warning and makes no replacement.
        made.Owner.Destroy();
        Host.Step();
        Assert.Null(Made.Instance);
        Assert.Contains("already destroyed", Assert.Single(Warnings));
    }

    [Fact]
    public void ADuplicateIsReportedAndItsRemovalLeavesTheFirstInPlace()
    {
        Found first = new SceneObject().Add<Found>(), second = new SceneObject().Add<Found>();
        // Both exist before Instance is read, so the duplicate is reported once and the first one
        // wins.
        Assert.Single(Host.TakeErrors(() => Assert.Same(first, Found.Instance)));
        second.Owner.Destroy();
        Host.Step();
        Assert.Same(first, Found.Instance);
    }

    private sealed class Made : Singleton<Made>;

    private sealed class Found : Singleton<Found>;
}
