using Tamrel.Core;

namespace Tandrel;

/// <summary>Base of the components that turn the flow hub's events into screens, sounds and reports.</summary>
public abstract class FlowManager : Component
{
    protected GameManager Hub { get; private set; } = null!;

    protected static Menu Menu => TamEngine.Get<Menu>()!;

    protected static void TrackLevel(TrackId id) =>
        StatsWrapper.Track(id, "level", ShownLevel.Of(SaveBoxLoader.Load().displayLevelIndex));

    protected override void OnCreated()
    {
        Hub = GameManager.Instance;
        this.InjectAll();
    }
}
