namespace Tandrel;

/// <summary>Base of the behaviours of one kind of creature. On a creature of another kind it removes itself.</summary>
public abstract class MergedVariant(MergeType kind) : EnemyComponent
{
    private const float RISE_SPEED = 3;

    protected bool IsOwnKind => Enemy.mergeType == kind;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsOwnKind)
        {
            Destroy();
        }
    }

    /// <summary>One frame of floating off. The first one takes the creature out.</summary>
    protected void FloatAway()
    {
        Transform.Position += Vector3.Up * RISE_SPEED * Clock.Delta;
        if (!Enemy.isMerged)
        {
            Enemy.isMerged = true;
            DieAfter(Tuning.enemyDeathDelay);
            Enemy.LeavePhysics();
        }
    }
}
