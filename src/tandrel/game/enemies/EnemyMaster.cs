using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel;

/// <summary>The hub on an enemy's root. Its components, and the rest of the game, reach each other only through it.</summary>
public sealed class EnemyMaster : Component
{
    /// <summary>Whether the stage waits for this one to go.</summary>
    public bool isEnemy = true;
    public EnemyType enemyType;
    public MergeType mergeType;

    /// <summary>What the cameras aim at.</summary>
    public Transform head = null!;

    /// <summary>What is greyed and dissolved. Left empty, it becomes all that is shown at the start, except particles.</summary>
    public List<Renderer> renders = [];

    public event Action<string>? EventSetAnimationTrigger;
    public event Action? EventStopShowMeshes;
    public event Action<bool>? EventDie;
    public event Action<KillType, Vector3>? EventKill;
    public event Action? EventConnectToHydrant;
    public event Action<PartType, HandPosition, PlayerShootType>? EventHit;
    public event Action? EventActivatePuppet;
    public event Action? EventMoveToPlayer;
    public event Action? EventStopMove;
    public event Action<EnemyMaster>? EventAttackCitizen;
    public event Action? EventAttack;
    public event Action<MergeableObjects, Action?>? EventInteract;
    public event Action<bool>? EventDisableDamage;

    public override int CreationOrder => -10;

    public Animator animator { get; private set; } = null!;

    public Puppet? puppet { get; private set; }

    public List<BodyPart> enemyParts { get; private set; } = [];

    public Body? rBody { get; private set; }

    public Collider? collider { get; private set; }

    /// <summary>The enemy has begun its blow at the player.</summary>
    public bool isAttack { get; set; }

    public bool isDead { get; private set; }

    /// <summary>The enemy has been taken out: it was killed, or it is a creature on its way off.</summary>
    public bool isMerged { get; set; }

    /// <summary>Neither taken out nor dead: it can still act, and is worth hunting.</summary>
    public bool IsInPlay => !isMerged && !isDead;

    public void CallEventSetAnimationTrigger(string triggerName) => EventSetAnimationTrigger?.Invoke(triggerName);

    public void CallEventStopShowMeshes() => EventStopShowMeshes?.Invoke();

    /// <summary>Ends the enemy, once: by dissolving it, or without the visuals by shrinking it.</summary>
    public void CallEventDie(bool showDieVisuals)
    {
        if (!isDead)
        {
            isDead = true;
            EventDie?.Invoke(showDieVisuals);
        }
    }

    public void CallEventKill(KillType killType, Vector3 explosionPoint) => EventKill?.Invoke(killType, explosionPoint);

    public void CallEventConnectToHydrant() => EventConnectToHydrant?.Invoke();

    public void CallEventHit(PartType partType, HandPosition hand, PlayerShootType shootType) =>
        EventHit?.Invoke(partType, hand, shootType);

    public void CallEventActivatePuppet() => EventActivatePuppet?.Invoke();

    public void CallEventMoveToPlayer() => EventMoveToPlayer?.Invoke();

    public void CallEventStopMove() => EventStopMove?.Invoke();

    public void CallEventAttackCitizen(EnemyMaster citizen) => EventAttackCitizen?.Invoke(citizen);

    public void CallEventAttack() => EventAttack?.Invoke();

    public void CallEventInteract(MergeableObjects mergeableObject, Action? callback) =>
        EventInteract?.Invoke(mergeableObject, callback);

    public void CallEventDisableDamage(bool value) => EventDisableDamage?.Invoke(value);

    /// <summary>Stops the root from falling and from touching anything.</summary>
    public void LeavePhysics()
    {
        rBody?.IsKinematic = true;
        collider?.Enabled = false;
    }

    protected override void OnCreated()
    {
        rBody = Get<Body>();
        collider = Get<Collider>();
        enemyParts = GetAllInChildren<BodyPart>();
        animator = GetInChildren<Animator>()!;
        puppet = GetInChildren<Puppet>();
        if (!renders.FirstOrDefault().Exists())
        {
            renders = GetAllInChildren<Renderer>().FindAll(renderer => renderer is not ParticleEmitter);
        }
    }
}
