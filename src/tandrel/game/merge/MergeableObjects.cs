namespace Tandrel;

/// <summary>Marks a thing that can be grabbed, and says what kind it is.</summary>
public sealed class MergeableObjects : Component
{
    private const float FAST_FAN_SPEED = 500;
    private const float SLOW_FAN_SPEED = 40;

    /// <summary>The thing has a <see cref="MergeBase"/> and handles its merges itself.</summary>
    public bool newMerge;
    public ObjectTyp objectTyp;

    /// <summary>Whether a fan spins fast.</summary>
    public bool fast;
    public bool isStatic;

    /// <summary>For a window: the object whose body an enemy is pulled to.</summary>
    public Transform? moveTarget;

    public event Action<HandTarget>? EventMerge;
    public event Action? EventHandPlaced;
    public event Action? EventExecuteAction;

    public EnemyMaster? enemyMaster { get; private set; }

    public bool isFan => objectTyp == ObjectTyp.Fan;

    public bool isWindow => objectTyp == ObjectTyp.Windows;

    public void Merge(HandTarget secondObject) => EventMerge?.Invoke(secondObject);

    public void CallEventHandPlaced() => EventHandPlaced?.Invoke();

    public void ExecuteAction() => EventExecuteAction?.Invoke();

    protected override void OnCreated() => enemyMaster = Get<EnemyMaster>();

    protected override void OnUpdate()
    {
        if (isFan)
        {
            Transform.LocalRotation *= Quaternion.Euler(Vector3.UnitZ * (fast ? FAST_FAN_SPEED : SLOW_FAN_SPEED) * Clock.Delta);
        }
    }
}
