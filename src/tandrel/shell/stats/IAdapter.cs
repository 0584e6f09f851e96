namespace Kestrov;

/// <summary>The link between <see cref="StatsWrapper"/> and one analytics client.</summary>
public interface IAdapter
{
    AdapterId Id { get; }

    bool IsReady { get; }

    long SessionId { get; }

    string DeviceId { get; }

    void Initialize();
}
