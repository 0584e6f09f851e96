using Engine.Physics;

namespace Tandrel;

/// <summary>A piece of an enemy's body that a hand can grab.</summary>
public sealed class BodyPart : Component, ITriggerListener
{
    private const float BLAST_FORCE = 3000;
    private const float BLAST_RADIUS = 50;
    private const float ROOF_FORCE = 400;
    private const float ROOF_RADIUS = 15;

    public Body rb = null!;
    public Collider? collider;
    public PartType partType;

    /// <summary>None for a loose part.</summary>
    public EnemyMaster? enemyMaster { get; private set; }

    public void GetHit(HandPosition direction, PlayerShootType shootType) =>
        enemyMaster?.CallEventHit(partType, direction, shootType);

    public void EnableRagdoll(KillType killType, Vector3 explosionPoint)
    {
        // A plain enemy's puppet lets its body fall.
        if (killType == KillType.Normal && enemyMaster is { enemyType: EnemyType.Normal })
        {
            return;
        }

        enemyMaster?.CallEventKill(KillType.Normal, Vector3.Zero);
        rb.IsKinematic = false;
        collider?.IsTrigger = false;
        if (killType == KillType.Explosion)
        {
            rb.AddExplosion(BLAST_FORCE, explosionPoint, BLAST_RADIUS);
        }
    }

    /// <summary>A rising creature knocks loose the roof panels that it meets.</summary>
    public void OnTriggerEntered(Collider other)
    {
        if (enemyMaster is { enemyType: EnemyType.Merged } && other.Owner.Layer == GameLayers.Roof && other.Body is { } panel)
        {
            panel.Frozen = FrozenAxes.None;
            panel.AddExplosion(ROOF_FORCE, Transform.Position, ROOF_RADIUS);
        }
    }

    protected override void OnCreated() => enemyMaster = GetInParents<EnemyMaster>();
}
