/*
 * Starts a sign's test on construction, tries it at once and then on each session step, and keeps
 * the first success in WasSeen; Dispose ends the polling.
 */
namespace Playtest;

/// <summary>Looks out for a sign in every frame until it has been seen.</summary>
internal sealed class Watch : IDisposable
{
    private readonly Session _session;
    private readonly Sign _sign;
    private readonly Func<bool> _test;

    public Watch(Session session, Sign sign)
    {
        (_session, _sign, _test) = (session, sign, sign.Begin(session));
        WasSeen = _test();
        session.Stepped += Look;
    }

    public bool WasSeen { get; private set; }

    /// <summary>
    /// Runs the test afresh, so it can be false after WasSeen has become true.
    /// </summary>
    public bool HoldsNow => _test();

    public void Dispose() => _session.Stepped -= Look;

    public override string ToString() => _sign.Name;

    private void Look()
    {
        if (!WasSeen && _test())
        {
            WasSeen = true;
            _session.Journal.Trace($"seen: {_sign}");
        }
    }
}
