/*
 * Checks when statistics events are sent and what the advertisement wrappers write to the log.
 * Events tracked before the StatsWrapper is ready are held and then sent in order, and Sent reads
 * them back from the analytics file. The advertisement tests compare log lines, since showing an
 * advertisement has no other visible result here.
 */
using System.Text.Json.Nodes;
using Engine.Device;
using Kestrov;

namespace Tandrel.Tests;

public sealed class StatsAndAdsTests : VerboseTest
{
    /// <summary>
    /// The registered factory returns this same object, so a test can change a setting while the
    /// wrappers run.
    /// </summary>
    private readonly AdSettings _adSettings = new();

    public StatsAndAdsTests()
    {
        Resources.Register(StatsSettings.RESOURCE_PATH, () => new StatsSettings());
        Resources.Register(AdSettings.RESOURCE_PATH, () => _adSettings);
    }

    [Fact]
    public void EventsWaitInOrderUntilTheFrameAfterCreation()
    {
        StatsWrapper.Track(TrackId.LevelStart, "level", 3);
        // Tracked from inside the ready event, yet expected last: the events that were already
        // waiting go out before it.
        new SceneObject().Add<StatsWrapper>().EventReady += () => StatsWrapper.Track(TrackId.LevelFailed, "level", 4);
        StatsWrapper.Track(TrackId.GameStarted);
        Assert.Empty(Logged);

        Host.Step(2);
        AdWrapper.Track(AdId.AdInterError, 7, "lobby");
        // Stops advertisement events from reaching the statistics, so AdInterShow is missing from
        // the expected list.
        _adSettings.trackStats = false;
        AdWrapper.Track(AdId.AdInterShow);

        Assert.Equal(
            [
                """LevelStart{"level":"3"}""", "GameStarted", """LevelFailed{"level":"4"}""",
                """AdInterError{"code":"7","place":"lobby"}""",
            ],
            Sent());
        Assert.Equal("[StatsWrapper] ► Sent AdInterError (code=7,place=lobby)", Logged.Last());
    }

    [Fact]
    public void AnAdapterThatFailsToStartHoldsEverythingBack()
    {
        // A resource of the wrong type keeps the adapter from starting, so the wrapper never
        // becomes ready and the event stays unsent.
        Resources.Register(StatsSettings.RESOURCE_PATH, () => "not a record");
        new SceneObject().Add<StatsWrapper>();
        StatsWrapper.Track(TrackId.GameStarted);
        StatsWrapper.SetUserProperty("cohort", "b");
        Host.Run(1f);

        IAdapter adapter = StatsWrapper.GetAdapter(AdapterId.Amplitude)!;
        Assert.False(StatsWrapper.IsReady);
        Assert.Equal("<Undefined>", adapter.DeviceId);
        Assert.InRange(adapter.SessionId, 1000, 9998);
        Assert.Single(Warnings);
        Assert.Empty(Sent());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void TheAdvertisementsStartInOrder(bool hideBanner, int lines)
    {
        new SceneObject().Add(new AdWrapper { hideBanner = hideBanner });
        string[] expected =
        [
            "[AdInterstitial] ► Initialized.", "[AdRewarded] ► Initialized.", "[AdRewarded] ► Request, isForce: True",
            "[AdBanner] ► Initialized.", "[AdBanner] ► Show.",
        ];
        // Hiding the banner drops only the last line: it is still initialized, but not shown.
        Assert.Equal(expected[..lines], Logged);
    }

    [Fact]
    public void ShowingAndPausingOnlyWriteToTheLog()
    {
        new SceneObject().Add<AdWrapper>().EventPause += paused => Log.Info($"told {paused}");
        // Drops the lines from the start-up, so that only showing and pausing are compared.
        Host.Entries.Clear();
        AdWrapper.Interstitial.OnClosed(() => Log.Info("closed")).Show().Show(InterPlaceTo.String(InterPlace.LevelFail));
        AdWrapper.Rewarded.OnSuccess(() => Log.Info("paid")).Show(RewardPlace.LobbyEpic);
        Host.World.IsPaused = true;
        Host.Run(1f);

        // Neither "closed" nor "paid" appears, so showing does not call these callbacks. Listeners
        // hear of the pause before it is logged.
        Assert.Equal(
            [
                "Show on `Unnamed` place.", "Show on `inter_level_fail` place.", "Show on `LobbyEpic`.", "told True",
                "Application Pause: True",
            ],
            Logged.Select(line => line.Split("► ")[^1]));
    }

    [Fact]
    public void ReloadsBackOffUpToALimit()
    {
        AdWrapper wrapper = new SceneObject().Add<AdWrapper>();
        Host.FrameTime = 0.1f;
        // The wait doubles with each attempt from 2 s and stays at 64 s from the sixth on. The
        // tolerance of 0.21 s allows for two frames of 0.1 s.
        Assert.All([2f, 4f, 8f, 16f, 32f, 64f, 64f], seconds =>
        {
            Routine reload = wrapper.StartRoutine(AdWrapper.Rewarded.WaitReload());
            Assert.Equal(seconds, Host.RunUntil(() => !reload.IsRunning, timeout: 200f), tolerance: 0.21f);
        });
        Assert.EndsWith("Wait for reload. Attempt: 7", Logged.ToList()[^2]);
    }

    /// <summary>
    /// Restarts the host before reading, so only events that reached the disk count. A missing file
    /// gives an empty list, and an event without properties gives its name alone.
    /// </summary>
    private List<string> Sent()
    {
        Host.Restart();
        string path = Path.Combine(Host.DataFolder, AnalyticsClient.FileName);
        return [.. from line in File.Exists(path) ? File.ReadAllLines(path) : []
                   let entry = JsonNode.Parse(line)!
                   select $"{entry["name"]}{entry["properties"]?.ToJsonString()}"];
    }
}
