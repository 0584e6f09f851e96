/*
 * Tests object pools and the two loaders that fill them from presets. Item and Preset make the
 * pool descriptions, TamPool hands instances out by name, and ReturnToPool puts them back. The
 * loaders spread the work over frames, five pools at a time, so their tests read the journal frame
 * by frame. The component begins on the next frame, whereas the system starts within StartLoading.
 */
using Tamrel.Core;
using Tamrel.Pools;

namespace Tamrel.Tests;

public class PoolTests : FrameworkTest
{
    /// <summary>
    /// The member's name serves as the pool name, so it must match the "Coin" template.
    /// </summary>
    private enum Pooled
    {
        Coin,
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 10)]
    public void APoolGrowsOnlyAsFarAsItMay(bool grows, bool isLimited, int handedOut)
    {
        TamPool.Add(Item("Coin", 3) with { isGrow = grows, isLimitCapacity = isLimited, maxCapacity = 4 });
        Assert.Equal([false, false, false], Scenes.FindObject("Coin")!.Transform.Children.Select(child => child.Owner.Active));

        // OfType drops the nulls of an exhausted pool and the set drops repeats, so an instance
        // handed out twice would lower the count.
        var taken = Enumerable.Range(0, 10).Select(_ => TamPool.Get("Coin")).OfType<SceneObject>().ToHashSet();
        Assert.Equal(handedOut, taken.Count(instance => instance.IsActiveInHierarchy));
        TamPool.DebugInfo();
        // The logged growth includes the initial three instances.
        Assert.Equal($"TamPool ► Pool `Coin` grew by {handedOut}", Assert.Single(Logged));
    }

    [Fact]
    public void InstancesComeBackLatestFirstAndAreNeverHandedOutTwiceOrDead()
    {
        TamPool.Add(Item("Coin", 3));
        TamPool.Add(Item("Gem", 0));
        var (a, b, dead) = (Take()!, Take()!, Take()!);
        a.OnReturned(() => Journal.Add("once")).EventReturnedToPool += () => Journal.Add("returned");
        // An instance of the Coin pool must not enter another one; the Gem pool still gives null
        // at the end.
        TamPool.GetContainer("Gem")!.Add(a);
        // The second return has no effect: the journal shows one "returned" for this line and one
        // for the later return.
        a.ReturnToPool().ReturnToPool();
        b.ReturnToPool();
        dead.ReturnToPool().Owner.Destroy();
        // Lets the destruction take effect. The destroyed instance was returned last, so it would
        // come out first if it were not skipped.
        Host.Step();

        Assert.Equal((b, a, null), (Take(), Take(), Take()));
        Assert.Equal(Vector3.One, a.Transform.Position);
        a.ReturnToPool();
        Assert.Equal("once returned returned", Drain());
        Assert.Null(TamPool.Get("Gem"));

        static TamPoolable? Take() => TamPool.Get<TamPoolable>(Pooled.Coin, Vector3.One);
    }

    [Fact]
    public void MisuseOnlyWarns()
    {
        // This one call gives the first two warnings: the template lacks the component, so there
        // is nothing to put into the pool.
        TamPool.Add(new() { template = new Template("Plain", _ => { }), initialSize = 1 });
        TamPool.Add(Item("Empty", 0));
        Assert.Null(TamPool.Get("Nothing"));
        new SceneObject("Stray").Add<TamPoolable>().ReturnToPool();

        Assert.Equal(
            [
                "Template `Plain` has no TamPoolable component!", "Can't add object into pool because it is null!",
                "Can't find the `Nothing` in the pool!", "Object `Stray` is not polled and trying to returning to the pool.",
            ],
            Warnings.Select(warning => warning.Split(" ► ")[1]));
        Assert.Equal(["Empty"], TamPool.GetPoolNames<TamPoolable>());
    }

    [Fact]
    public void TheLoaderComponentBuildsAFewPoolsAFrameAndCanRunAgain()
    {
        // Twelve pools in all. The first frame takes three from the first preset and two from the
        // last, as empty presets cost no frame.
        var loader = new SceneObject().Add(new TamPoolLoader { pools = [Preset(3), Preset(0), Preset(0), Preset(9)] });
        loader.EventProcess += (_, progress) => Journal.Add($"{progress * 12:0}");
        // Callbacks added after StartLoading still fire, as loading waits for the next frame. They
        // fire for one run only, unlike EventProcess.
        loader.StartLoading().StartLoading().OnStart(_ => Journal.Add("start")).OnComplete(_ => Journal.Add("done"));
        Assert.Equal("start 5|10|12 done|", Frames(4));

        loader.StartLoading();
        Assert.Equal("5|10|12", Frames(3));
        Assert.Equal(24, TamPool.GetPoolNames().Length);
        Assert.Equal(12, Scenes.FindObject("Pools")!.Transform.Children.Count);
    }

    [Theory]
    [InlineData("present", "0.5|1 done|")]
    [InlineData("missing", "1 done||")]
    public void TheLoaderSystemStepsWithItsScenario(string path, string frames)
    {
        Resources.Register("present", () => Preset(10));
        var loader = TamEngine.Add<TamPoolLoaderSystem>().AddPreset(path).OnComplete(_ => Journal.Add("done"));
        loader.EventProcess += (_, progress) => Journal.Add($"{progress}");
        loader.OnStart(_ => Journal.Add("start")).StartLoading().StartLoading();

        // Drain must come before Frames, which clears the journal as it starts. "start" is already
        // there, before any frame has run.
        Assert.Equal(("start", frames), (Drain(), Frames(3)));
        Assert.EndsWith("Already started!", Assert.Single(Warnings));
    }

    private static TamPoolPreset.Item Item(string name, int size) =>
        new() { template = new Template(name, made => made.Add<TamPoolable>()), initialSize = size };

    private static TamPoolPreset Preset(int items) => new() { items = [.. Enumerable.Repeat(Item("Coin", 1), items)] };
}
