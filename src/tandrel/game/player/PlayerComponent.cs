namespace Tandrel;

/// <summary>Base of the components that sit beside the player's hub.</summary>
public abstract class PlayerComponent : Component
{
    protected PlayerMaster Player { get; private set; } = null!;

    protected override void OnCreated()
    {
        Player = Require<PlayerMaster>();
        this.InjectAll();
    }
}
