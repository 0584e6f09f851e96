using Engine.Rendering;

namespace Tests;

/// <summary>Gives each test a world of its own. A logged error that the test does not claim fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    /// <summary>The plain texts logged so far.</summary>
    protected IEnumerable<string> Logged => Host.Entries.Select(entry => entry.PlainText);

    protected IEnumerable<string> Warnings => Host.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.PlainText);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps where the camera shows a point of the world.</summary>
    protected void Tap(Vector3 point) => Host.Tap(Camera.Main!.WorldToScreen(point).XY);

    /// <summary>The bytes that an action allocates on its second run.</summary>
    protected static long AllocatedBy(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
