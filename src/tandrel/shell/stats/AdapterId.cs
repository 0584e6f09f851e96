namespace Kestrov;

/// <summary>Tells the analytics adapters apart.</summary>
public enum AdapterId
{
    Undefined,
    Amplitude,
    Facebook,
    Firebase,
    DesignEvents,
    AppMetrica,
}
