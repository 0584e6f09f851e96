namespace Engine.Cameras;

/// <summary>
/// One way to film the scene. The one enabled last drives the <see cref="CameraRig"/>. Without a target, or once its target
/// is gone, it keeps the position or the direction that it has.
/// </summary>
public sealed class RigCamera : Component
{
    private CameraDirector? _director;
    private Transform? _followed;
    private Vector2 _leadAngles;
    private Vector2 _angles;

    public Transform? Follow { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About the seconds that the camera trails behind what it follows; 0 is rigid.</summary>
    public float FollowLag { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the look-at target to the middle of the picture, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>About the seconds that the aim trails behind its target; 0 is rigid.</summary>
    public float AimLag { get; set; } = 0.3f;

    /// <summary>How far the aim may tilt, in degrees below the horizon.</summary>
    public (float Min, float Max) PitchRange { get; set; } = (-80, 80);

    /// <summary>How far the aim may swing to either side of a heading, in degrees.</summary>
    public (float Heading, float Swing) YawRange { get; set; } = (0, 180);

    public float FieldOfView { get; set; } = 56;

    /// <summary>The seconds over which the view glides to this camera when it takes over; 0 cuts.</summary>
    public float BlendTime { get; set; } = 0.6f;

    /// <summary>Moves on by one frame. A camera that has just taken over starts on its targets.</summary>
    internal CameraPose Advance(bool isFresh)
    {
        bool snaps = isFresh || Follow != _followed;
        _followed = Follow;
        if (Follow.Exists())
        {
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + FollowOffset, Share(FollowLag, snaps));
        }

        if (LookAt.Exists())
        {
            Aim(LookAt.Position + LookOffset - Transform.Position, Share(AimLag / 2, snaps));
        }
        else
        {
            _leadAngles = _angles = AnglesOf(Transform.Forward);
        }

        return new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected override void OnEnabled()
    {
        _director = World.Current.Service<CameraDirector>();
        _director.Cameras.Add(this);
    }

    protected override void OnDisabled() => _director?.Cameras.Remove(this);

    private static float Share(float lag, bool snaps) => snaps || lag <= 0 ? 1 : Maths.Damping(1 / lag, Clock.Delta);

    /// <summary>Pitch and yaw in degrees.</summary>
    private static Vector2 AnglesOf(Vector3 direction) => Maths.RadiansToDegrees * new Vector2(
        MathF.Atan2(-direction.Y, direction.WithY(0).Length()),
        MathF.Atan2(direction.X, direction.Z));

    private static Vector2 Approach(Vector2 from, Vector2 to, float share) =>
        from + new Vector2(to.X - from.X, Maths.DeltaAngle(from.Y, to.Y)) * share;

    // Two lags in a row, so that a change of target starts the turn gently. Angles rather than rotations keep the horizon level.
    private void Aim(Vector3 direction, float share)
    {
        Vector2 goal = AnglesOf(direction);
        goal.X = Math.Clamp(goal.X, PitchRange.Min, PitchRange.Max);
        goal.Y = YawRange.Heading + Math.Clamp(Maths.DeltaAngle(YawRange.Heading, goal.Y), -YawRange.Swing, YawRange.Swing);
        _leadAngles = Approach(_leadAngles, goal, share);
        _angles = Approach(_angles, _leadAngles, share);
        Transform.Rotation = Quaternion.Euler(_angles.X, _angles.Y, 0);
    }
}
