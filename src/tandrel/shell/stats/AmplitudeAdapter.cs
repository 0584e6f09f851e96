/*
 * Hands events and properties to the current AnalyticsClient once Initialize has succeeded.
 * IsReady decides everything: while it is false, calls are dropped without being queued and the
 * identifiers are placeholders. The shorter Track overloads end in the one that takes an array.
 */
using Engine.Device;

namespace Kestrov;

/// <summary>Forwards events and user properties to the device's analytics client, and drops them until it is ready.</summary>
public sealed class AmplitudeAdapter : IAdapter, ITracker, IUserProperty
{
    public AdapterId Id => AdapterId.Amplitude;

    public bool IsReady { get; private set; }

    /// <summary>
    /// Until the client is ready, each read draws a new number, so two reads may differ.
    /// </summary>
    public long SessionId => IsReady ? Client.SessionId : Rng.Range(1000, 9999);

    public string DeviceId => IsReady ? Client.DeviceId : "<Undefined>";

    private static AnalyticsClient Client => AnalyticsClient.Current;

    public void Initialize()
    {
        try
        {
            Client.EchoToLog = StatsWrapper.Settings.debugMode;
            Client.Initialize(StatsWrapper.Settings.apiKey);
            // Comes last, so an exception from either client call skips it and is logged as a
            // warning instead of reaching the caller.
            IsReady = true;
        }
        catch (Exception exception)
        {
            TDebug.Warning(exception);
        }
    }

    public void Track<T>(T aId) where T : Enum => Track(aId, []);

    public void Track<T>(T aId, string aName, object aValue) where T : Enum => Track(aId, [(aName, $"{aValue}")]);

    public void Track<T>(T aId, (string, string)[] aProperties) where T : Enum
    {
        if (IsReady)
        {
            // Property names must differ, as ToDictionary throws on a repeated key.
            Client.LogEvent(aId.ToString(), aProperties.ToDictionary());
        }
    }

    public void SetUserProperty(string aKey, string aValue)
    {
        if (IsReady)
        {
            Client.SetUserPropertyOnce(aKey, aValue);
        }
    }
}
