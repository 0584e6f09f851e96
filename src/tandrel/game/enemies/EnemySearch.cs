namespace Tandrel;

/// <summary>Picks a target among enemies.</summary>
internal static class EnemySearch
{
    /// <summary>The nearest one that exists and suits; of two equally near, the earlier.</summary>
    public static EnemyMaster? ClosestTo(
        this List<EnemyMaster> enemies, Vector3 point, Predicate<EnemyMaster> suits, EnemyMaster? except = null)
    {
        EnemyMaster? closest = null;
        float least = float.MaxValue;
        foreach (EnemyMaster enemy in enemies)
        {
            float distance = Vector3.DistanceSquared(point, enemy.Transform.Position);
            if (distance < least && enemy != except && enemy.Exists() && suits(enemy))
            {
                (closest, least) = (enemy, distance);
            }
        }

        return closest;
    }
}
