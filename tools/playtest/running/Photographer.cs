/*
 * Listens to the session's steps from construction until Dispose, and saves a picture whenever
 * game time reaches the next half second. Without a folder, For opens no window and gives null.
 */
using Desktop;

namespace Playtest;

/// <summary>Shows a session in the real window, and saves a picture every half second of game time.</summary>
internal sealed class Photographer : IDisposable
{
    public static readonly (int Width, int Height) WindowSize = (414, 896);

    private const double Interval = 0.5;

    private readonly Session _session;
    private readonly WindowHost _window;
    private readonly string _prefix;
    private int _taken;

    private Photographer(Session session, string folder, string name, (int Width, int Height) size)
    {
        _session = session;
        _prefix = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        _window = new WindowHost(session.World, size);
        session.Stepped += ShootIfDue;
    }

    public static Photographer? For(Session session, string? folder, string name, (int Width, int Height)? size = null) =>
        folder is null ? null : new Photographer(session, folder, name, size ?? WindowSize);

    public void Dispose()
    {
        // Unhooked first, so that no later step shoots into a disposed window.
        _session.Stepped -= ShootIfDue;
        _window.Dispose();
    }

    private void ShootIfDue()
    {
        // The count sets both due time and name: the first picture falls due at 0.5 s and ends in
        // 000.5, even if the step overshot.
        if (_session.Time >= (_taken + 1) * Interval)
        {
            _window.SavePng($"{_prefix}-{++_taken * Interval:000.0}.png");
        }
    }
}
