/*
 * Compares all colliders once per step, after the solver has moved the bodies, and queues the
 * touches it finds. Track turns each collider into a Sweep, pairs every sensor with the sweeps
 * whose boxes meet its own, and leaves the exact check to Test. Pairs found in the previous step
 * are kept, so that a beginning touch can be told from a lasting one.
 */
using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>Finds the touches that the solver ignores: those with a trigger, and those that can move neither side.</summary>
internal sealed class OverlapTracker(PairFilter filter, TouchQueue queue)
{
    /// <summary>A collider that moves farther in one step has been put there, and crosses nothing on the way.</summary>
    private const float LongestTravel = 5;

    private readonly List<Sweep> _sweeps = [];
    /// <summary>
    /// Holds pairs of collider ids, the smaller first, so that a pair is the same whichever side
    /// was the sensor.
    /// </summary>
    private HashSet<(int, int)> _touching = [];
    private HashSet<(int, int)> _touchingBefore = [];

    public void Track(List<Collider> colliders)
    {
        (_touching, _touchingBefore) = (_touchingBefore, _touching);
        _touching.Clear();
        _sweeps.Clear();
        foreach (Collider collider in colliders)
        {
            if (!collider.Locate().IsEmpty)
            {
                _sweeps.Add(Sweep.Of(collider));
            }
        }

        Span<Sweep> sweeps = CollectionsMarshal.AsSpan(_sweeps);
        for (int i = 0; i < sweeps.Length; i++)
        {
            ref Sweep sensor = ref sweeps[i];
            for (int j = 0; sensor.IsSensor && j < sweeps.Length; j++)
            {
                ref Sweep other = ref sweeps[j];
                // Two sensors would meet twice, so only the earlier one tests the pair; this also
                // keeps a sensor from meeting itself. With sensors at 0 and 2, the pairs are 0-1,
                // 0-2 and 2-1.
                if (Vector3.LessThanOrEqualAll(Vector3.Max(sensor.Min, other.Min), Vector3.Min(sensor.Max, other.Max))
                    && (!other.IsSensor || i < j))
                {
                    Test(sensor.Collider, other.Collider, sensor.Travel - other.Travel);
                }
            }
        }
    }

    private void Test(Collider a, Collider b, Vector3 travel)
    {
        bool isTrigger = a.IsTrigger || b.IsTrigger;
        // Without a trigger, a dynamic body's contacts come from the solver. A pair dropped here
        // is not remembered, so it counts as new when it later passes.
        if (!isTrigger && b.Shape.Host is { IsDynamic: true }
            || !filter.CanMeet(a.Shape, b.Shape)
            || !TouchQueue.IsHeard(a) && !TouchQueue.IsHeard(b))
        {
            return;
        }

        (int, int) pair = (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
        bool isNew = !_touchingBefore.Contains(pair);
        // Only a new pair may count by having crossed between steps; one that touched before must
        // still overlap.
        if (!a.Locate().Overlaps(b.Locate()) && !(isNew && travel != Vector3.Zero && a.Locate().Crossed(b.Locate(), travel)))
        {
            return;
        }

        _touching.Add(pair);
        // A trigger pair queues both entered and held in its first step, a contact only its
        // beginning.
        if (isNew)
        {
            queue.Add(a, b, isTrigger ? TouchKind.TriggerEntered : TouchKind.Contact);
        }

        if (isTrigger)
        {
            queue.Add(a, b, TouchKind.TriggerHeld);
        }
    }

    /// <summary>The box that a collider passed through since the last step.</summary>
    private readonly record struct Sweep(Vector3 Min, Vector3 Max, Vector3 Travel, bool IsSensor, Collider Collider)
    {
        public static Sweep Of(Collider collider)
        {
            ref readonly Volume volume = ref collider.Locate();
            Vector3 to = volume.Pose.Position;
            // Going from 0 to 3 with extent 1 sweeps -1 to 4; going from 0 to 6 counts as a jump
            // and covers just 5 to 7, with no travel.
            Vector3 from = collider.TrackedAt is { } last && Vector3.Distance(last, to) < LongestTravel ? last : to;
            collider.TrackedAt = to;
            // Scenery has no host and so is no sensor unless it is a trigger: two solid pieces of
            // it are never compared.
            bool isSensor = collider.IsTrigger || collider.Shape.Host is { IsDynamic: false, Puppet: null };
            (Vector3 min, Vector3 max) = (Vector3.Min(from, to) - volume.Extents, Vector3.Max(from, to) + volume.Extents);
            return new Sweep(min, max, to - from, isSensor, collider);
        }
    }
}
