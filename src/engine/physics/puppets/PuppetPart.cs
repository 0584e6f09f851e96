namespace Engine.Physics;

/// <summary>Makes the body on its object a part of the puppet above it, standing for one bone.</summary>
public sealed class PuppetPart : Component
{
    /// <summary>The share of its distance from the animated pose that a fully pinned part makes up in one step.</summary>
    private const float Correction = 0.2f;

    /// <summary>A cut between two clips would otherwise count as a violent movement.</summary>
    private const float FastestTarget = 40;

    private Pose _onBone;
    private Pose _animated;
    private Pose? _written;
    private Vector3 _targetVelocity;
    private Vector3 _targetSpin;
    private LimbJoint? _joint;
    private PuppetPart? _parent;

    /// <summary>The bone whose animation the part is pinned to, and which is then turned to match the part.</summary>
    public Transform Bone = null!;

    internal Puppet? Puppet { get; private set; }

    internal Body Body { get; private set; } = null!;

    /// <summary>Where the animation wants the part.</summary>
    private Pose Target { get; set; }

    /// <summary>Undoes the last <see cref="PoseBone"/> where the animator has not, so that a part never chases itself.</summary>
    internal void RestoreBone()
    {
        if (Bone.LocalPosition == _written?.Position && _written?.Position != _animated.Position)
        {
            Bone.LocalPosition = _animated.Position;
        }

        if (Bone.LocalRotation == _written?.Rotation)
        {
            Bone.LocalRotation = _animated.Rotation;
        }

        _animated = new Pose(Bone.LocalPosition, Bone.LocalRotation);
        _written = null;
    }

    internal void ReadTarget(float elapsed)
    {
        Pose target = Pose.Of(Bone).ToWorld(_onBone);
        if (!target.IsFinite)
        {
            return;
        }

        if (elapsed > 0 && Body.Simulated is { } body)
        {
            _targetVelocity = Limited((target.ToWorld(body.CentreOfMass) - Target.ToWorld(body.CentreOfMass)) / elapsed);
            _targetSpin = Limited(Pose.Turn(Target.Rotation, target.Rotation) / elapsed);
        }

        Target = target;
    }

    internal void SnapToTarget()
    {
        Target.WriteTo(Transform);
        _targetVelocity = _targetSpin = Vector3.Zero;
    }

    /// <summary>Only the hips carry their bone along: the rest just turn theirs, so the skin never stretches.</summary>
    internal void PoseBone()
    {
        Quaternion rotation = Transform.Rotation * _onBone.Rotation.Inverted;
        Bone.Rotation = rotation;
        if (_parent is null)
        {
            Bone.Position = Transform.Position - Vector3.Transform(_onBone.Position, rotation);
        }

        _written = new Pose(Bone.LocalPosition, Bone.LocalRotation);
    }

    internal void Drive(float pin, float falloff, float muscle, float step)
    {
        if (_parent is not null)
        {
            _joint!.Flex(_parent.Target.Rotation.Inverted * Target.Rotation, muscle);
        }

        if (pin > 0 && Body.Simulated is { IsDynamic: true } body)
        {
            Vector3 error = Target.ToWorld(body.CentreOfMass) - (Vector3)body.Native.Position;
            Vector3 turn = Pose.Turn(body.Pose.Rotation, Target.Rotation);
            float blend = pin / (1 + falloff * error.LengthSquared());
            body.Native.Velocity = Vector3.Lerp(body.Velocity, _targetVelocity + Limited(error * (Correction / step)), blend);
            body.Native.AngularVelocity = Vector3.Lerp(body.AngularVelocity, _targetSpin + turn * (Correction / step), blend);
        }
    }

    protected override void OnCreated()
    {
        Body = Require<Body>();
        _joint = Get<LimbJoint>();
        _parent = _joint?.Connected?.Get<PuppetPart>();
        _onBone = Pose.Of(Bone).ToLocal(Pose.Of(Transform));
        Puppet = GetInParents<Puppet>();
        Puppet?.Adopt(this);
    }

    private static Vector3 Limited(Vector3 velocity) => velocity * (FastestTarget / MathF.Max(velocity.Length(), FastestTarget));
}
