using System.Diagnostics;
using Content;
using Content.Levels;
using Kestrov;

namespace Playtest;

/// <summary>The real game in a temporary data folder, on a save that stands at some level. Time passes only when asked.</summary>
internal sealed class Session : IDisposable
{
    // The engine lets no frame count for more.
    private const float LongestFrame = 0.1f;

    private readonly HeadlessHost _host;

    public Session(int level, int seed, Journal journal)
    {
        Journal = journal;
        Log.Written += journal.Record;
        _host = new HeadlessHost(seed) { ToleratesErrors = true };
        SaveBoxLoader.Write(new SaveBox { levelIndex = level - 1, displayLevelIndex = level });
        GameContent.Register();
        Scenes.Load(GameContent.Main);
    }

    public event Action? Stepped;

    public static int[] Levels { get; } = [.. LevelList.All.Select(level => level.Number)];

    public Journal Journal { get; }

    public World World => _host.World;

    public List<LogEntry> Logged => _host.Entries;

    public double Time => Journal.Time;

    public float FrameTime
    {
        get => _host.FrameTime;
        set => _host.FrameTime = value;
    }

    /// <summary>What the game itself spent on the last frame, without whoever plays or watches it.</summary>
    public (TimeSpan Time, long Bytes) FrameCost { get; private set; }

    public void Step()
    {
        Journal.Time += Math.Min(FrameTime, LongestFrame);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        _host.Step();
        FrameCost = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (double end = Time + seconds; Time < end;)
        {
            Step();
        }
    }

    /// <summary>Tells whether the condition came to hold in time.</summary>
    public bool WaitUntil(Func<bool> condition, double patience)
    {
        for (double end = Time + patience; !condition(); Step())
        {
            if (Time >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        // The journal has counted these already, and goes on listening while the world ends.
        _host.World.Dispose();
        _host.TakeErrors();
        _host.Dispose();
        Log.Written -= Journal.Record;
    }
}
