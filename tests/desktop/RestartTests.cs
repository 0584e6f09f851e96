/*
 * Checks that timers and saved values survive from one process to the next. A HeadlessHost in this
 * process writes the data folder and is disposed, then the real game runs on that folder until its
 * lobby and is killed, and the result is read back here. The order matters, since each side has to
 * be done with the folder before the next one opens it.
 */
using Kestrov;
using Tandrel.Services;

namespace Desktop.Tests;

/// <summary>This process plays one run, and the real executable the next; only the data folder joins them.</summary>
[Collection(nameof(OnDisplay))]
public sealed class RestartTests(VirtualDisplay display) : IDisposable
{
    private const float Hour = 3600;

    private readonly string _folder = Directory.CreateTempSubdirectory("restart-").FullName;

    private string PrefsFile => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void TimersRunOnAndSavedValuesStandInTheNextProcess()
    {
        // Three and a half hours ago: the looped hourly timer has gone round three times and so
        // starts 3 hours later, the overdue one has run out and is gone, and the 24-hour one keeps
        // its start.
        DateTime then = DateTime.Now.AddHours(-3.5);
        using (new HeadlessHost(dataFolder: _folder) { WallTime = then })
        {
            SaveBoxLoader.Write(new SaveBox { levelIndex = 1, displayLevelIndex = 37 });
            PrefsHelper.Save("gems", 12);
            SaveableTimer.StartTimer("hourly", Hour, isLooped: true);
            SaveableTimer.StartTimer("overdue", Hour);
            SaveableTimer.StartTimer("tomorrow", 24 * Hour);
        }

        Assert.True(PlayUntilTheLobbyAndKill().HasLogged("LevelStart (level=37)"));

        using var after = new HeadlessHost(dataFolder: _folder);
        Assert.Equal(
            [("hourly", then.AddHours(3).Ticks), ("tomorrow", then.Ticks)],
            ActiveTimers.Parse(PrefsHelper.GetString("timers")).timers.Select(timer => (timer.name, timer.startTime)));
        Assert.Equal(12, PrefsHelper.GetInt("gems"));
    }

    [WindowFact]
    public void TheNextProcessResetsAGuardedValueThatWasEditedByHand()
    {
        using (new HeadlessHost(dataFolder: _folder) { WallTime = DateTime.Now })
        {
            SaveableTimer.StartTimer("chest", 24 * Hour);
        }

        // 86400 is the chest's 24 hours in seconds; the edit halves it to 12 hours behind the
        // game's back.
        File.WriteAllText(PrefsFile, File.ReadAllText(PrefsFile).Replace(":86400", ":43200"));
        PlayUntilTheLobbyAndKill();

        // Read past the guard, or this process would do the resetting itself.
        Assert.Equal("", new PreferenceStore(_folder).Get("timers", "absent"));
    }

    // Killed outright, it keeps only what it had saved by itself.
    private RunningGame PlayUntilTheLobbyAndKill()
    {
        // The game is killed as this returns, so the caller gets a dead process of which only the
        // collected log is of use.
        using var game = new RunningGame(display, _folder);
        game.Until("a lobby", () => game.HasLogged("LevelStart"));
        return game;
    }
}
