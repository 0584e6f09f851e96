/*
 * Turns an object into the pixel to press for it. At projects probe points from the object's
 * tappable colliders onto the screen, keeps those whose ray reaches the object, and scores each by
 * how many landings around it would still do so. The answer depends on the camera, the player and
 * the UI as they stand at the call, so it goes stale as the game moves.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Playtest;

/// <summary>Finds where on the screen to press for a thing.</summary>
internal static class Aim
{
    /// <summary>
    /// In half-sizes from the centre: on a part 2 units wide, 0.7 lands 0.7 units out. The centre
    /// comes first, so it wins ties.
    /// </summary>
    private static readonly Vector3[] Probes =
    [
        Vector3.Zero, new(0, 0.5f, 0), new(0, -0.5f, 0), new(0.5f, 0, 0), new(-0.5f, 0, 0),
        new(0.7f, 0.7f, 0), new(-0.7f, 0.7f, 0), new(0.7f, -0.7f, 0), new(-0.7f, -0.7f, 0),
    ];

    private static readonly Vector2[] Around =
        [.. Enumerable.Range(0, 8).Select(step => new Vector2(MathF.Cos(step * MathF.Tau / 8), MathF.Sin(step * MathF.Tau / 8)))];

    /// <summary>The point that best forgives an unsteady finger; none if the thing is hidden, off screen or too far.</summary>
    public static Vector2? At(SceneObject thing)
    {
        float spread = Finger.Spread;
        (Vector2? best, int mostHits) = (null, -1);
        foreach (Vector2 point in PointsOn(thing).Where(point => Reaches(point, thing)))
        {
            int hits = Around.Count(direction => Reaches(point + direction * spread, thing));
            // Nothing can beat a full ring, so the search stops here. Otherwise the earliest point
            // with the highest count wins, even with no hits around it.
            if (hits == Around.Length)
            {
                return point;
            }

            (best, mostHits) = hits > mostHits ? (point, hits) : (best, mostHits);
        }

        return best;
    }

    public static bool IsTappable(Collider collider) =>
        collider.Enabled && Sight.Player.Require<PlayerInput>().targetMask.Contains(collider.Owner.Layer);

    private static IEnumerable<Vector2> PointsOn(SceneObject thing)
    {
        Bounds[] parts = [.. thing.GetAllInChildren<Collider>().Where(IsTappable).Select(collider => collider.Bounds)];
        // A point behind the camera can still project to a pixel, hence the test on depth.
        return Probes
            .SelectMany(probe => parts.Select(part => Camera.Main!.WorldToScreen(part.Center + probe * part.Size / 2)))
            .Where(seen => seen.Z > 0)
            .Select(seen => seen.AsVector2());
    }

    private static bool Reaches(Vector2 point, SceneObject thing)
    {
        var input = Sight.Player.Require<PlayerInput>();
        // The clamp changes only points off the screen, so equality means on it.
        return point == Vector2.Clamp(point, Vector2.Zero, Screen.Size)
            && PhysicsQuery.CastRay(Camera.Main!.ScreenRay(point), input.maxDistance, input.targetMask, out RayHit hit)
            && Sight.Grabs(hit.Collider.Owner, thing)
            && UICamera.WidgetAt(point) is null;
    }
}
