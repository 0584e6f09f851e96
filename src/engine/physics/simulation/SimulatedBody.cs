using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Keeps a body's transform and its counterpart in the solver in step, whichever of the two moved.</summary>
internal sealed class SimulatedBody
{
    /// <summary>A kinematic body that moves farther in one step has been put there, and hits nothing on the way.</summary>
    private const float LongestStride = 2;

    private const float RunawaySpeed = 400;
    private const float FastestSpin = 60;

    /// <summary>What falls off the level is parked at this height, so that it does not speed up for ever.</summary>
    private const float Abyss = -1000;

    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private int _version = -1;
    private Vector3 _kick;
    private Vector3 _spinKick;
    private MassProperties _mass = MassProperties.Shapeless;
    private bool _needsPlacing = true;
    private bool _hasStepped;
    private bool _isCollapsed;
    private bool _hasComplained;

    public SimulatedBody(Body body, RigidBody native)
    {
        (Body, Native) = (body, native);
        native.MotionType = MotionType.Kinematic;
        _previous = _current = _shown = Pose.Identity;
        Family = this;
    }

    public Body Body { get; }

    public RigidBody Native { get; }

    /// <summary>The nearest body above it in the hierarchy.</summary>
    public SimulatedBody? Carrier { get; private set; }

    public Puppet? Puppet { get; private set; }

    /// <summary>Shared by all bodies under one outermost body or puppet.</summary>
    public object Family { get; private set; }

    /// <summary>How many objects are above it.</summary>
    public int Depth { get; set; }

    public bool IsLimb { get; private set; }

    public bool IsDynamic { get; private set; }

    public bool NeedsBalancing { get; set; } = true;

    public bool NeedsConfiguring { get; set; } = true;

    /// <summary>Counts the changes of its shape, after which joints must find their anchors again.</summary>
    public int Revision { get; private set; }

    /// <summary>The pose of its object at the end of the last step.</summary>
    public Pose Pose => _current;

    public Vector3 CentreOfMass => _mass.Centre;

    public Vector3 Velocity => (Vector3)Native.Velocity + _kick;

    public Vector3 AngularVelocity => (Vector3)Native.AngularVelocity + _spinKick;

    public bool IsResting => Puppet is { IsResting: true };

    /// <summary>A simulated puppet's limbs stay where they are in the world when the character above them moves.</summary>
    private bool IgnoresTransform => Puppet is { IsSimulated: true } or { IsResting: true };

    public void Kick(Vector3 velocity, Vector3 spin)
    {
        Puppet?.Stir();
        _kick += velocity;
        _spinKick += spin;
    }

    public void Stop()
    {
        Puppet?.Stir();
        _kick = _spinKick = Vector3.Zero;
        Native.Velocity = Native.AngularVelocity = Vector3.Zero;
    }

    public void FindRelatives()
    {
        Carrier = Body.AtOrAbove(Body.Transform.Parent)?.Simulated;
        Puppet = Body.Get<PuppetPart>()?.Puppet;
        Family = Carrier?.Family ?? (object?)Puppet ?? this;
        IsLimb = Puppet is not null || Body.Get<LimbJoint>() is not null;
    }

    /// <summary>Takes over what code has done to the transform and the kinematic switch.</summary>
    public void ReadTransform()
    {
        if (_version != Body.Transform.Version && !IgnoresTransform)
        {
            Follow(Pose.Of(Body.Transform));
            _version = Body.Transform.Version;
        }

        bool isFree = Puppet is null ? !_isCollapsed : Puppet.IsSimulated;
        bool isDynamic = isFree && !Body.IsKinematic && _current.Position.Y > Abyss;
        if (isDynamic != IsDynamic)
        {
            SetDynamic(isDynamic);
        }
    }

    public void BeforeStep(float step)
    {
        if (NeedsBalancing)
        {
            Balance();
        }

        if (NeedsConfiguring)
        {
            Configure(step);
        }

        if (!IsDynamic && !IsResting)
        {
            Steer(step);
        }

        if (_needsPlacing)
        {
            _needsPlacing = false;
            Native.Position = _current.ToWorld(CentreOfMass);
            Native.Orientation = _current.Rotation;
        }

        if (IsDynamic)
        {
            ApplyKicks(step);
        }
    }

    public void AfterStep()
    {
        _previous = _current;
        _hasStepped = true;
        if (!IsDynamic)
        {
            _current = _shown;
            return;
        }

        if (!Native.IsActive)
        {
            return;
        }

        ref RigidBodyData data = ref Native.Data;
        Pose centre = new(data.Position, data.Orientation);
        if (centre.IsFinite && data.Velocity.Length() < RunawaySpeed && float.IsFinite(data.AngularVelocity.Length()))
        {
            _current = centre with { Position = centre.ToWorld(-CentreOfMass) };
            return;
        }

        Complain("ran away, and was stopped");
        (data.Position, data.Orientation) = (_current.ToWorld(CentreOfMass), _current.Rotation);
        data.Velocity = data.AngularVelocity = Vector3.Zero;
        _needsPlacing = true;
        foreach (var constraint in Native.Constraints)
        {
            constraint.ResetWarmStart();
        }
    }

    /// <summary>Moves the transform to where the body was part of the way through the last step.</summary>
    public void WriteTransform(float progress)
    {
        Pose pose = !IsDynamic ? _shown : _previous == _current ? _current : Pose.Lerp(_previous, _current, progress);
        if (pose != _shown || _version != Body.Transform.Version)
        {
            pose.WriteTo(Body.Transform);
            (_shown, _version) = (pose, Body.Transform.Version);
        }
    }

    private void Follow(Pose pose)
    {
        if (!pose.IsFinite || !float.IsFinite(Body.Transform.WorldScale.Length()))
        {
            Complain("was given a place or size that is not a finite number, and was put back");
            if (!float.IsFinite(Body.Transform.LocalScale.Length()))
            {
                Body.Transform.LocalScale = Vector3.One;
            }

            _shown.WriteTo(Body.Transform);
            return;
        }

        Vector3 scale = Body.Transform.WorldScale;
        _isCollapsed = !(MathF.Abs(scale.X * scale.Y * scale.Z) > 1e-9f);
        if (!IsDynamic)
        {
            _shown = pose;
        }
        else if (!pose.IsNear(_shown))
        {
            // Code saw the pose that was drawn, which lags the simulation, so only its change is carried over.
            Vector3 shift = pose.Position - _shown.Position;
            Quaternion turn = pose.Rotation * _shown.Rotation.Inverted;
            _previous = new Pose(_previous.Position + shift, Quaternion.Normalize(turn * _previous.Rotation));
            _current = new Pose(_current.Position + shift, Quaternion.Normalize(turn * _current.Rotation));
            (_shown, _needsPlacing) = (pose, true);
        }
    }

    private void SetDynamic(bool isDynamic)
    {
        IsDynamic = isDynamic;
        Native.MotionType = isDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        Native.Velocity = Native.AngularVelocity = Vector3.Zero;
        _previous = _current = _shown;
        _needsPlacing = NeedsConfiguring = true;

        // It may mean something new to what it already touches, so those contacts begin afresh.
        PhysicsWorld.WakeNeighbours(Native);
        while (Native.Contacts.Count > 0)
        {
            using var contacts = Native.Contacts.GetEnumerator();
            contacts.MoveNext();
            Native.World.Remove(contacts.Current);
        }
    }

    private void Balance()
    {
        _mass = MassProperties.Of(Native);
        foreach (var shape in Native.Shapes)
        {
            ((ColliderShape)shape).MeasureFrom(CentreOfMass);
            Native.World.DynamicTree.Update(shape);
        }

        NeedsBalancing = false;
        NeedsConfiguring = _needsPlacing = true;
        Revision++;
    }

    private void Configure(float step)
    {
        NeedsConfiguring = false;
        _mass.ApplyTo(Native, Body.Mass > 1e-4f ? Body.Mass : 1e-4f);
        Native.AffectedByGravity = Body.UseGravity;
        Native.Damping = IsDynamic ? (Share(Body.Drag * step), Share(Body.AngularDrag * step)) : (0, 0);
        Native.Friction = Body.Friction > 0 ? Body.Friction : 0;
        Native.Restitution = Share(Body.Bounciness);
        Native.AllowedMotion = MotionAxes.All & ~(IsDynamic ? (MotionAxes)Body.Frozen : MotionAxes.None);
        Native.SetActivationState(true);

        static float Share(float value) => value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>Gives a kinematic body the velocity that takes it to its transform, shoving what is in its way.</summary>
    private void Steer(float step)
    {
        if (_current == _shown || !_hasStepped
            || Vector3.DistanceSquared(_current.Position, _shown.Position) > LongestStride * LongestStride)
        {
            _needsPlacing |= _current != _shown;
            _current = _shown;
            Native.Velocity = Native.AngularVelocity = Vector3.Zero;
            return;
        }

        Pose from = _needsPlacing
            ? _current with { Position = _current.ToWorld(CentreOfMass) }
            : new Pose(Native.Position, Native.Orientation);
        Native.Velocity = (_shown.ToWorld(CentreOfMass) - from.Position) / step;
        Native.AngularVelocity = Pose.Turn(from.Rotation, _shown.Rotation) / step;
    }

    private void ApplyKicks(float step)
    {
        if (_kick != Vector3.Zero || _spinKick != Vector3.Zero)
        {
            Vector3 spin = AngularVelocity;
            Vector3 velocity = Velocity;
            if (velocity.Length() > RunawaySpeed)
            {
                Complain("was pushed beyond any sensible speed, and was stopped");
                velocity = Vector3.Zero;
            }

            Native.Velocity = velocity;
            Native.AngularVelocity = spin * (FastestSpin / MathF.Max(spin.Length(), FastestSpin));
            Native.SetActivationState(true);
            _kick = _spinKick = Vector3.Zero;
        }

        // Sweeping is dear, so it is kept for bodies fast enough to pass through something in one step.
        Native.EnableCcd = Native.Velocity.Length() * step > _mass.Thickness / 2;
    }

    private void Complain(string problem)
    {
        if (!_hasComplained)
        {
            _hasComplained = true;
            Log.Error($"The body '{Body.Owner.Name}' {problem}.");
        }
    }
}
