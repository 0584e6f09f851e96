namespace Tandrel;

/// <summary>Turns the player's death into a lost level.</summary>
public sealed class PlayerDie : PlayerComponent
{
    protected override void OnEnabled() => Player.EventDie += FailLevel;

    protected override void OnDisabled() => Player.EventDie -= FailLevel;

    private void FailLevel() => GameManager.Instance.CallEventLevelFailed();
}
