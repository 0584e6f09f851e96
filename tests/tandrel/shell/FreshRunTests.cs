/*
 * Checks that static state does not pass from one headless host to the next in the same process.
 * PlayOnce notes what a run finds, then leaves handlers, a timer, wrappers and a changed delay
 * behind, and two such runs must give equal lists. Picks makes a string of weighted draws under a
 * given seed, which must match exactly when the seeds do.
 */
using Kestrov;
using Tamrel.Json;
using Tandrel.Services;

namespace Tandrel.Tests;

/// <summary>Hosts made one after another in one process, as the tools and the test runner make them.</summary>
public sealed class FreshRunTests
{
    private static readonly string[] Letters = ["a", "b", "c"];

    /// <summary>
    /// Shared by both runs, so a handler that outlived the first host would write its player's name
    /// here during the second.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void ASecondHostStartsAsFreshAsTheFirst() => Assert.Equal(PlayOnce("Ann"), PlayOnce("Bob"));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(7, 7, true)]
    [InlineData(1, 2, false)]
    public void AWeightedPickFollowsTheSeedOfItsHost(int firstSeed, int secondSeed, bool isSame) =>
        Assert.Equal(isSame, Picks(firstSeed) == Picks(secondSeed));

    /// <summary>What a run finds at its start, and who hears what it then does.</summary>
    private List<string> PlayOnce(string player)
    {
        using var host = new HeadlessHost();
        Resources.Register(AdSettings.RESOURCE_PATH, () => new AdSettings());
        Resources.Register(StatsSettings.RESOURCE_PATH, () => new StatsSettings());
        Resources.Register(NameData.RESOURCE_PATH, () => OnlyName(player));
        // Read before the run changes anything, so that leftovers show up in these lines.
        List<string> seen =
        [
            $"ads ready: {AdWrapper.IsReady()}, delay: {AdWrapper.DelayBetweenInterstitials}",
            $"wrappers: {AdWrapper.Current is not null}, {StatsWrapper.Current is not null}",
            $"a name of its own: {NameGeneratorLoader.GetLite().GetName() == player}",
        ];

        _heard.Clear();
        AdWrapper.EventReady += () => _heard.Add($"{player}: ads ready");
        SaveableTimer.OnComplete += timer => _heard.Add($"{player}: {timer} done");
        SaveableTimer.OnUpdate += (timer, _) => _heard.Add($"{player}: {timer} ticks");
        SaveableTimer.StartTimer("egg", 0.02f);
        new SceneObject("Services").Add<StatsWrapper>().Owner.Add<AdWrapper>();
        host.Step(3);
        // Set after the delay was noted: if it outlived the host, the second run would report 45
        // at its start.
        AdWrapper.DelayBetweenInterstitials = 45;
        // Only the run's own name is replaced, so a line from Ann's handler in Bob's run would
        // keep her name and make the lists differ.
        return [.. seen, .. _heard.Select(line => line.Replace(player, "this run"))];
    }

    private static string Picks(int seed)
    {
        using var host = new HeadlessHost(seed);
        return string.Concat(Enumerable.Range(0, 30).Select(_ => RandomByPercent.SelectItem(Letters, [1, 2, 3])));
    }

    private static NameData OnlyName(string name)
    {
        // With one name in all four lists, a generator still holding the previous player's data is
        // bound to give a different name.
        var root = new TamJSONObject { ["content"] = new TamJSONObject { ["names"] = new TamJSONArray { new TamJSONData(name) } } };
        using var bytes = new MemoryStream();
        root.SaveToStream(bytes);
        var list = new DataAsset(bytes.ToArray());
        return new NameData { names = list, firstNames = list, middleNames = list, places = list };
    }
}
