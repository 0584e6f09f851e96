using Tandrel;

namespace Content.Characters;

/// <summary>Sends a held character back to what it was doing once the hands have let go without finishing it.</summary>
public sealed class Recovery : EnemyComponent
{
    private bool IsHeld => IsHeldBy(Level.player.leftTarget) || IsHeldBy(Level.player.rightTarget);

    protected override void OnUpdate()
    {
        if (Enemy.animator.GetBool(AnimatorNames.Bools.Stuck) && !IsHeld)
        {
            Enemy.animator.SetBool(AnimatorNames.Bools.Stuck, false);
        }
    }

    private bool IsHeldBy(HandTarget hand) => hand.transform?.IsWithin(Transform) == true;
}
