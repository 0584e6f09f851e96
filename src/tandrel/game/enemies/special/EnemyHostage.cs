namespace Tandrel;

/// <summary>The captor's side of a hostage scene: he turns on the citizen who reports to him.</summary>
public sealed class EnemyHostage : EnemyComponent
{
    protected override void OnEnabled() => Enemy.EventAttackCitizen += AttackCitizen;

    protected override void OnDisabled() => Enemy.EventAttackCitizen -= AttackCitizen;

    private void AttackCitizen(EnemyMaster citizen)
    {
        Transform.LookAt(Transform.LevelWith(citizen.Transform));
        Enemy.animator.SetFloat(AnimatorNames.Floats.Random, 1);
        Enemy.animator.SetBool(AnimatorNames.Bools.GetHostage, true);
    }
}
