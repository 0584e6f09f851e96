/*
 * Breaks a wall when its action is executed, which a grenade does on exploding after it was merged
 * with the wall. ExecuteAction swaps the model for fragments, blasts them outward and calls out
 * the enemy. SinkLater then clears the fragments away in two steps.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>The grenade thrower's wall. A grenade brought to it breaks it and brings him out.</summary>
public sealed class MergeWall : MergeBase
{
    private const float BLAST_RADIUS = 5;

    /// <summary>The enemy behind the wall.</summary>
    public EnemyMaster? enemyMaster;
    public SceneObject model = null!;
    public SceneObject? frags;
    public float explosionForce = 50;

    private List<Body> _rigidBodies = [];
    private List<HullCollider> _colliders = [];
    private bool _isBroken;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive children are included because the fragments may be switched off until the wall
        // breaks.
        _rigidBodies = GetAllInChildren<Body>(includeInactive: true);
        _colliders = GetAllInChildren<HullCollider>(includeInactive: true);
    }

    protected override void ExecuteAction()
    {
        if (_isBroken)
        {
            return;
        }

        _isBroken = true;
        model.Destroy();
        Get<Collider>()?.Enabled = false;
        if (frags is not null)
        {
            // Activated before the blast, as the force is meant for bodies that take part in the
            // physics.
            frags.Active = true;
            _rigidBodies.ForEach(body => body.AddExplosion(explosionForce, Transform.Position, BLAST_RADIUS));
            _colliders.ForEach(SinkLater);
        }

        enemyMaster?.CallEventMoveToPlayer();
    }

    private static void SinkLater(HullCollider fragment)
    {
        float restTime = Rng.Range(3f, 4f);
        // The collider goes first, so the piece drops through the ground for a second before it is
        // removed: with a rest of 3.5 s, the object goes at 4.5 s.
        fragment.Destroy(restTime);
        fragment.Owner.Destroy(restTime + 1);
    }
}
