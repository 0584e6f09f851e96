/*
 * Moves the hand by steering: each OnUpdate bends the kept velocity towards the current way point,
 * moves the hand by it and picks the next point on arrival. Since velocity carries over between
 * frames, the hand swings round corners instead of turning sharply.
 */
namespace Kestrov;

/// <summary>A hand that steers from one way point to the next, round and round, to suggest a drag.</summary>
public sealed class TutorialDragToMove : UIElement
{
    public Transform handPivot = null!;
    public float maxVelocity = 12;
    public float maxForce = 12;
    public float maxSpeed = 12;
    public float arriveDistance = 50;
    public float mass = 2;
    public Transform[] wayPoints = null!;

    private int _index;
    private Vector3 _currentPoint;
    private Vector3 _velocity;

    protected override void OnCreated()
    {
        base.OnCreated();
        // There must be at least one way point, or this index fails.
        _currentPoint = wayPoints[0].LocalPosition;
    }

    protected override void OnUpdate()
    {
        var desired = (_currentPoint - handPivot.LocalPosition).Normalized * maxVelocity;
        var steering = Truncate(desired - _velocity, maxForce) / mass;
        _velocity = Truncate(_velocity + steering * Clock.Delta, maxSpeed);
        handPivot.LocalPosition += _velocity * Clock.Delta;
        // Coming near is enough, as a hand with momentum may miss the point itself. With three
        // points the index runs 0, 1, 2, 0.
        if (Vector3.Distance(handPivot.LocalPosition, _currentPoint) <= arriveDistance)
        {
            _index = (_index + 1) % wayPoints.Length;
            _currentPoint = wayPoints[_index].LocalPosition;
        }
    }

    private static Vector3 Truncate(Vector3 aVector, float aMax) => Vector3.Min(aVector, new Vector3(aMax));
}
