namespace Tandrel;

/// <summary>One hand's way out to its anchor and back to its rest point.</summary>
internal sealed class HandFlight
{
    private const float GRAB_DISTANCE = 1;
    private const float REST_DISTANCE = 0.05f;

    // The hand closes a share of the gap each frame, so it would trail for ever behind something that falls or flies fast.
    private const float LONGEST_CHASE = 1.5f;

    private readonly Transform _hand;
    private readonly Transform _restPoint;
    private Transform? _anchor;
    private float _chaseTime;

    public HandFlight(HandPosition side, Transform hand, HandTarget target)
    {
        Side = side;
        Target = target;
        Home = hand.Parent!;
        _hand = hand;
        _restPoint = Home.Owner.AddChild($"{side} Hand Point").Transform;
        _restPoint.TakePoseOf(hand);
    }

    public HandPosition Side { get; }

    public HandTarget Target { get; }

    /// <summary>The hand's parent at the start.</summary>
    public Transform Home { get; }

    public bool IsResting { get; private set; }

    public bool HasArrived { get; private set; }

    /// <summary>The thing that the hand went for has been removed.</summary>
    public bool HasLostTarget => _anchor is not null && !_anchor.Exists();

    /// <summary>The thing that the hand went for has been switched off, as a pooled one is when it is put back.</summary>
    public bool IsTargetHidden => _anchor is { Owner.IsActiveInHierarchy: false };

    /// <summary>Moves the hand by one frame, and tells whether that brought it to its anchor.</summary>
    public bool Move(float speed)
    {
        if (_anchor != Target.handTarget)
        {
            Aim(Target.handTarget);
        }

        if (_anchor is null)
        {
            Return(speed);
            return false;
        }

        IsResting = false;
        _chaseTime += Clock.Delta;
        if (_hand.DistanceTo(_anchor) >= GRAB_DISTANCE && _chaseTime < LONGEST_CHASE)
        {
            BlendToward(_anchor, speed);
            return false;
        }

        _hand.TakePoseOf(_anchor);
        bool hadArrived = HasArrived;
        HasArrived = true;
        return !hadArrived;
    }

    public void LetGo()
    {
        Target.handTarget?.Owner.Destroy();
        Target.Reset();
        Aim(null);
    }

    private void Aim(Transform? anchor)
    {
        _anchor = anchor;
        _chaseTime = 0;
        HasArrived = false;
    }

    private void Return(float speed)
    {
        if (IsResting)
        {
            _hand.TakePoseOf(_restPoint);
            return;
        }

        IsResting = _hand.DistanceTo(_restPoint) < REST_DISTANCE;
        BlendToward(_restPoint, speed);
    }

    private void BlendToward(Transform goal, float speed)
    {
        _hand.Position = Vector3.Lerp(_hand.Position, goal.Position, Maths.Clamp01(speed * Clock.Delta));
        _hand.BlendRotation(goal.Rotation, speed);
    }
}
