/*
 * Serves explosions with two independent steps: killing the enemies whose colliders lie within a
 * sphere, and throwing spawned debris outwards.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>What an explosion does to the enemies around it, and its debris.</summary>
internal static class Blast
{
    private const float DEBRIS_FORCE = 600;
    private const float DEBRIS_RADIUS = 5;
    private const float DEBRIS_LIFETIME = 3;

    public static void KillEnemies(Vector3 centre, float radius, LayerMask layers, int mostColliders)
    {
        // The array's length caps the colliders handled, not the enemies. If 4 of 15 slots are
        // filled, only those 4 are visited.
        var found = new Collider?[mostColliders];
        foreach (Collider? collider in found.AsSpan(0, PhysicsQuery.OverlapSphere(centre, radius, found, layers)))
        {
            // A collider whose object yields no EnemyMaster is passed over, though it has used up
            // a slot.
            collider?.Get<EnemyMaster>()?.CallEventKill(KillType.Explosion, centre);
        }
    }

    public static void Scatter(Template shrapnel, Vector3 centre)
    {
        foreach (Body piece in shrapnel.SpawnInLevel(centre).GetAllInChildren<Body>())
        {
            piece.AddExplosion(DEBRIS_FORCE, centre, DEBRIS_RADIUS);
            piece.Owner.Destroy(DEBRIS_LIFETIME);
        }
    }
}
