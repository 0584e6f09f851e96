namespace Tandrel;

/// <summary>Base of the steps of a merge, which sit beside the merge hub.</summary>
public abstract class MergeStage : Component
{
    protected Tandrel Hub { get; private set; } = null!;

    protected GameSettings Tuning { get; private set; } = null!;

    protected override void OnCreated()
    {
        Hub = Require<Tandrel>();
        Tuning = Settings.GetReference<GameSettings>()!;
        this.InjectAll();
    }
}
