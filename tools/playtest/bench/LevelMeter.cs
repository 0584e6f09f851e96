using Desktop;
using Kestrov;

namespace Playtest;

/// <summary>What one level costs the game: to load, to play and, given a window, to draw.</summary>
internal sealed class LevelMeter(Session session, WindowHost? window)
{
    // A drawn frame takes as long as a hundred others, and the picture changes little from one to the next.
    private const int FramesPerDraw = 10;

    private readonly LevelManager _levels = Scenes.Find<LevelManager>()!;

    public Samples Frames { get; } = new();

    public Samples Draws { get; } = new();

    public long Bytes { get; private set; }

    /// <summary>All the frames from the removal of the level before until this one is ready.</summary>
    public double LoadMs { get; private set; }

    public void Record()
    {
        (TimeSpan time, long bytes) = session.FrameCost;
        if (!_levels.IsLevelLoaded)
        {
            LoadMs += time.TotalMilliseconds;
        }
        else if (GameManager.Instance.levelStarted)
        {
            Frames.Add(time);
            Bytes += bytes;
            if (window is not null && Frames.Count % FramesPerDraw == 0)
            {
                Draws.Time(window.Draw);
            }
        }
    }

    public override string ToString() =>
        $"load {LoadMs:0} ms; frame {Frames.Median:0.00} ms, 99% {Frames.Percentile(99):0.00}, most {Frames.Percentile(100):0}; "
        + $"{Bytes / Math.Max(Frames.Count, 1)} bytes a frame"
        + (Draws.Count > 0 ? $"; draw {Draws.Median:0.0} ms" : "");
}
