using Tandrel;

namespace Content.Characters;

/// <summary>Sends a held character back to what it was doing once the hands have let go without finishing it.</summary>
public sealed class Recovery : EnemyComponent
{
    protected override void OnUpdate()
    {
        if (Enemy.animator.GetBool(AnimatorNames.Bools.Stuck) && !IsHeldBy(Level.player.leftTarget) && !IsHeldBy(Level.player.rightTarget))
        {
            Enemy.animator.SetBool(AnimatorNames.Bools.Stuck, false);
        }
    }

    private bool IsHeldBy(HandTarget hand) => hand.transform?.IsWithin(Transform) == true;
}
