using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A shoulder, hip, elbow or knee at its object's origin. Its limits count from the pose it was built in.</summary>
public sealed class LimbJoint : Joint
{
    /// <summary>The angular frequency of a muscle: about four cycles a second, critically damped.</summary>
    private const float MuscleFrequency = 25;

    /// <summary>A limb's moment of inertia about its joint, for a mass of 1.</summary>
    private const float LimbInertia = 0.3f;

    private const float TorquePerMass = 8;

    private Pose? _rest;
    private float _restScale;
    private (int, int) _revisions;
    private BallSocket _socket = null!;
    private AngularServo? _muscle;

    /// <summary>The body that the limb hangs from.</summary>
    public Body? Connected { get; set; }

    /// <summary>In this object's space: the direction of the limb, or with <see cref="Hinge"/> the axis it bends about.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a ball joint lets the limb lean in any direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How many degrees a ball joint lets the limb turn about itself, either way.</summary>
    public float Twist { get; init; } = 30;

    /// <summary>Makes it a hinge with this range in degrees.</summary>
    public (float Min, float Max)? Hinge { get; init; }

    /// <summary>Pulls the limb toward a rotation relative to the connected body.</summary>
    internal void Flex(Quaternion target, float strength)
    {
        if (_muscle is not { IsValid: true })
        {
            return;
        }

        // Either setter wakes the limb, so a fallen body could never sleep if they were called for nothing.
        if (MathF.Abs(Quaternion.Dot(target, _muscle.TargetRelativeOrientation)) < 0.99999f)
        {
            _muscle.TargetRelativeOrientation = Quaternion.Normalize(target);
        }

        float torque = strength > 0 ? TorquePerMass * _muscle.Body2.Mass * strength : 0;
        if (MathF.Abs(torque - _muscle.MaximumTorque) > 0.01f)
        {
            _muscle.MaximumTorque = torque;
        }
    }

    protected override void OnCreated() => RememberRest();

    private protected override RigidBody? FindOtherEnd(SimulatedBody own) => Connected?.Simulated?.Native;

    private protected override void Connect(SimulatedBody own)
    {
        RememberRest();
        _socket = Create<BallSocket>();
        _socket.Initialize(own.Pose.Position);
        _revisions = default;

        // The solver takes the present pose for the middle of a limit, so the limb is briefly turned back to rest.
        JQuaternion present = own.Native.Orientation;
        Quaternion rest = Quaternion.Normalize(Connected!.Simulated!.Pose.Rotation * _rest!.Value.Rotation);
        own.Native.Orientation = rest;
        Limit(Vector3.Transform(Axis, rest));
        own.Native.Orientation = present;

        if (own.Puppet is not null)
        {
            float stiffness = LimbInertia * own.Body.Mass * MuscleFrequency * MuscleFrequency;
            _muscle = Create<AngularServo>();
            _muscle.Initialize();
            (_muscle.Softness, _muscle.Bias) = AsSpring(stiffness, 2 * stiffness / MuscleFrequency);
        }
    }

    private protected override void Adjust(SimulatedBody own)
    {
        SimulatedBody other = Connected!.Simulated!;
        if (_revisions != (own.Revision, other.Revision))
        {
            _revisions = (own.Revision, other.Revision);
            _socket.Anchor1 = other.Pose.ToWorld(_rest!.Value.Position * (Connected.Transform.WorldScale.Length() / _restScale));
            _socket.Anchor2 = own.Pose.Position;
        }
    }

    private void RememberRest()
    {
        if (_rest is null && Connected is not null)
        {
            _rest = Pose.Of(Connected.Transform).ToLocal(Pose.Of(Transform));
            _restScale = MathF.Max(Connected.Transform.WorldScale.Length(), 1e-6f);
        }
    }

    private void Limit(Vector3 axis)
    {
        if (Hinge is var (min, max))
        {
            Create<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(min, max));
            return;
        }

        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(Swing, 1, 179)));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
