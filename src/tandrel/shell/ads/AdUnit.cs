namespace Kestrov;

/// <summary>What the three kinds of advertisement share: their wrapper, their name in the log and the retry back-off.</summary>
public abstract class AdUnit
{
    protected const string UNNAMED_PLACE = "Unnamed";

    private const int MAX_DOUBLINGS = 6;

    protected readonly AdWrapper _wrapper;
    protected int _retryAttempt;

    private readonly string _sender;

    protected AdUnit(AdWrapper aWrapper, string aSender)
    {
        _wrapper = aWrapper;
        _sender = aSender;
        Report("Initialized.");
    }

    /// <summary>A routine that asks for the advertisement again, after twice the wait of the time before.</summary>
    public IEnumerator<Wait> WaitReload()
    {
        _retryAttempt++;
        yield return Wait.Seconds(1 << Math.Min(MAX_DOUBLINGS, _retryAttempt));
        Reload();
    }

    protected abstract void Reload();

    protected void Report(string aMessage) => TDebug.Verbose(aMessage, _sender);
}
