using Tandrel;

namespace Content.Characters;

/// <summary>Times a character's steps to its speed and size, so that its feet do not slide.</summary>
public sealed class Footwork : EnemyComponent
{
    protected override void OnStarted()
    {
        if ((Get<EnemyMove>()?.speed ?? Get<EnemyCitizen>()?.speed) is > 0f and var speed)
        {
            Enemy.animator.SetFloat(HumanoidGraphs.Pace, speed / Enemy.animator.Transform.WorldScale.Y);
        }
    }
}
