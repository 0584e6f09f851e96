using Engine.Physics;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Lets a water shot pump a plain enemy up into a ball, which rolls back over the enemies behind him.</summary>
public sealed class EnemyMergedHydrant : EnemyComponent
{
    private const float INFLATE_RATE = 3;
    private const float FULL_WEIGHT = 90;
    private const float LONGEST_LIFE = 4;
    private const float ROLL_SPEED = 10;
    private static readonly Vector3 RollPerFrame = new(-3, -1, 0);

    /// <summary>The enemy's own model, which the ball replaces.</summary>
    public Transform model = null!;

    /// <summary>The ball, with a <see cref="WaterEnemyModel"/>.</summary>
    public Template? modelTemplate;

    [Inject]
    private readonly Tandrel _tandrel = null!;

    private WaterEnemyModel? _waterModel;
    private Routine? _inflation;

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
        _waterModel = modelTemplate?.Instantiate(Transform, ball => ball.Active = false).Require<WaterEnemyModel>();
        _waterModel?.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnabled() => Enemy.EventConnectToHydrant += ConnectToHydrant;

    protected override void OnDisabled() => Enemy.EventConnectToHydrant -= ConnectToHydrant;

    private void ConnectToHydrant()
    {
        if (_waterModel is null || _inflation is not null || !Enemy.IsInPlay)
        {
            _tandrel.CallEventMergeCompleted(0);
            return;
        }

        _inflation = StartRoutine(InflateAndRoll(_waterModel, _tandrel.CompletionOfThisPass()));
    }

    // The ball is full long after the water went in: by then the pass may have ended some other way.
    private IEnumerator<Wait> InflateAndRoll(WaterEnemyModel ball, Action completeWaterPass)
    {
        Transform.Tremble();
        yield return Wait.Seconds(0.4f);

        ShowBall(ball);
        this.After(LONGEST_LIFE, () => Enemy.CallEventDie(false));
        while (ball.meshRenderer.Swell(INFLATE_RATE) <= FULL_WEIGHT)
        {
            yield return Wait.Frame;
        }

        Enemy.enemyType = EnemyType.Merged;
        Enemy.mergeType = MergeType.Hydrant;
        Enemy.isMerged = true;
        Enemy.rBody?.IsKinematic = true;
        DieAfter(Tuning.enemyDeathDelay);
        completeWaterPass();
        while (true)
        {
            Transform.Position -= Vector3.Forward * ROLL_SPEED * Clock.Delta;
            ball.model.Rotate(RollPerFrame);
            yield return Wait.Frame;
        }
    }

    private void ShowBall(WaterEnemyModel ball)
    {
        Get<SphereCollider>()?.Enabled = true;
        model.Owner.Active = false;
        ball.Owner.Active = true;
        ball.model.Owner.Active = true;
        Enemy.renders.Add(ball.meshRenderer);
    }
}
