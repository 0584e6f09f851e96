namespace Engine.Physics;

/// <summary>An active ragdoll: jointed bodies that chase an animated skeleton, which in turn is posed to match them.</summary>
/// <remarks>Its parts are the objects below it with a <see cref="PuppetPart"/>, parents first, beginning with the hips.</remarks>
public sealed class Puppet : Component
{
    /// <summary>At full strength an unpinned body would stay standing, or twitch on the floor for ever.</summary>
    private const float UnpinnedMuscle = 0.3f;

    /// <summary>A character that moves farther in one frame has been put there, and takes its limbs along.</summary>
    private const float LongestStride = 4;

    /// <summary>Seconds for which its size must hold before the simulation takes over again.</summary>
    private const float ResizePause = 0.1f;

    private readonly List<PuppetPart> _parts = [];
    private Vector3 _position;
    private Vector3 _scale;
    private float _pause;
    private bool _isPlaced;

    /// <summary>How firmly, from 0 to 1, the parts are held to where the animation has them in the world.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How hard, from 0 to 1, the joints try to take the animation's angles.</summary>
    public float MuscleWeight { get; set; } = 1;

    /// <summary>Makes a partial pin weaker still: the weight counts to the power of two plus this.</summary>
    public float PinPower { get; set; }

    /// <summary>Makes the pin lose its grip on a part that has been knocked far from its place.</summary>
    public float PinDistanceFalloff { get; set; }

    /// <summary>While false, the parts go wherever their transforms do.</summary>
    internal bool IsSimulated { get; private set; }

    internal float Mass { get; private set; }

    /// <summary>Adds a part on a bone, jointed to the part of the nearest bone above. The hips come first, without a joint.</summary>
    public Body AddPart(Transform bone, float mass, Collider collider, LimbJoint? joint = null)
    {
        SceneObject part = Owner.AddChild(bone.Owner.Name);
        part.Layer = Owner.Layer;
        Pose.Of(bone).WriteTo(part.Transform);
        Body body = part.Add(new Body { Mass = mass, Drag = 0.1f, AngularDrag = 1 });
        part.Add(collider);
        if (joint is not null)
        {
            joint.Connected ??= FindBodyAbove(bone);
            part.Add(joint);
        }

        part.Add(new PuppetPart { Bone = bone });
        return body;
    }

    internal void Adopt(PuppetPart part)
    {
        _parts.Add(part);
        Mass += part.Body.Mass;
    }

    internal void Drive(float step)
    {
        if (!IsSimulated)
        {
            return;
        }

        float weight = Math.Clamp(PinWeight, 0, 1);
        float pin = MathF.Pow(weight, 2 + PinPower);
        float muscle = Math.Clamp(MuscleWeight, 0, 1) * float.Lerp(UnpinnedMuscle, 1, weight);
        foreach (PuppetPart part in _parts)
        {
            part.Drive(pin, PinDistanceFalloff, muscle, step);
        }
    }

    /// <summary>Takes the animated pose as the next target, then bends the skeleton to where the bodies really are.</summary>
    internal void Show()
    {
        Vector3 scale = Transform.WorldScale;
        bool isResized = _isPlaced && Vector3.DistanceSquared(scale, _scale) > 1e-8f;
        bool hasJumped = !_isPlaced || PinWeight > 0 && Vector3.Distance(Transform.Position, _position) > LongestStride;
        (_position, _scale, _isPlaced) = (Transform.Position, scale, true);

        // Joints cannot follow a changing size, so a shrinking puppet keeps the pose it has.
        _pause = isResized ? ResizePause : _pause - Clock.Delta;
        if (!(MathF.Abs(scale.X * scale.Y * scale.Z) > 1e-6f))
        {
            IsSimulated = false;
            return;
        }

        ReadTargets();
        PlaceParts(hasJumped);
        foreach (PuppetPart part in _parts)
        {
            part.PoseBone();
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Puppets.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Puppets.Remove(this);
        _isPlaced = IsSimulated = false;
    }

    private void ReadTargets()
    {
        foreach (PuppetPart part in _parts)
        {
            part.RestoreBone();
        }

        foreach (PuppetPart part in _parts)
        {
            part.ReadTarget(Clock.Delta);
        }
    }

    private void PlaceParts(bool hasJumped)
    {
        IsSimulated &= !hasJumped && _pause <= 0;
        foreach (PuppetPart part in _parts)
        {
            if (hasJumped)
            {
                part.SnapToTarget();
            }

            if (IsSimulated)
            {
                part.Body.Simulated?.WriteTransform(Clock.StepFraction);
            }
            else
            {
                part.Body.Simulated?.ReadTransform();
            }
        }

        IsSimulated = _pause <= 0;
    }

    private Body? FindBodyAbove(Transform bone)
    {
        for (Transform? above = bone.Parent; above is not null; above = above.Parent)
        {
            if (Transform.Children.FirstOrDefault(child => child.Owner.Get<PuppetPart>()?.Bone == above) is { } part)
            {
                return part.Owner.Get<Body>();
            }
        }

        return null;
    }
}
