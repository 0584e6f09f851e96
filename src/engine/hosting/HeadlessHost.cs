namespace Engine;

/// <summary>
/// Runs a world without a window, on a manual clock and a scripted pointer. An error that is logged and not
/// claimed with <see cref="TakeErrors"/> fails the next step, or the end of the run.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly int _seed;
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">Left out, a temporary folder that goes with the host.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null)
    {
        _seed = seed;
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("headless-").FullName;
        Log.Written += Record;
        World = NewWorld();
    }

    public World World { get; private set; }

    public string DataFolder { get; }

    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>What the world is told the date and time is; it moves on with each step.</summary>
    public DateTime WallTime { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public List<LogEntry> Entries { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallTime += TimeSpan.FromSeconds(FrameTime);
            World.Step(FrameTime);
            ThrowOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until a condition holds, and answers the seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float timeout = 30f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
            {
                throw new TimeoutException($"The condition did not hold within {timeout} s.");
            }

            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Presses at a pixel position for one frame and lets go in the next.</summary>
    public void Tap(Vector2 position)
    {
        World.Input.Press(position);
        World.Input.Release(position);
        Step(2);
    }

    /// <summary>Runs something that is expected to log errors, and hands those over with any still unclaimed.</summary>
    public List<string> TakeErrors(Action? during = null)
    {
        bool wasTolerant = ToleratesErrors;
        ToleratesErrors = true;
        try
        {
            during?.Invoke();
        }
        finally
        {
            ToleratesErrors = wasTolerant;
        }

        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Lets errors pile up for <see cref="TakeErrors"/> without failing a step.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Ends the world and makes a new one on the same data folder.</summary>
    public void Restart()
    {
        World.Dispose();
        World = NewWorld();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (_ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        ThrowOnErrors();
    }

    private World NewWorld() => new(new WorldOptions(DataFolder) { Seed = _seed, WallClock = () => WallTime });

    private void Record(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.PlainText);
        }
    }

    private void ThrowOnErrors()
    {
        if (_errors.Count > 0 && !ToleratesErrors)
        {
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', TakeErrors()));
        }
    }
}
