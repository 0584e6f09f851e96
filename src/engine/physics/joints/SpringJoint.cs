using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>An elastic band between two bodies: it pulls when stretched and never pushes.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Tuned so that two characters, each with a joint to the other, snap together in about half a second.</summary>
    private const float StiffnessPerSpring = 3;

    /// <summary>The reduced mass of two characters. A lighter pair gets a weaker band, lest it be shot through walls.</summary>
    private const float TunedMass = 75;

    private DistanceLimit _band = null!;

    public Body? Connected { get; set; }

    public float Spring { get; set; } = 10;

    public float Damper { get; set; } = 0.2f;

    /// <summary>The band is slack up to the greater of this and <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    /// <summary>Spring and damper are multiplied by the sum of this and <see cref="ConnectedMassScale"/>.</summary>
    public float MassScale { get; set; } = 1;

    public float ConnectedMassScale { get; set; } = 1;

    /// <summary>Where the band is tied, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Where the band is tied, in the connected object's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    private protected override RigidBody? FindOtherEnd(SimulatedBody own) =>
        Connected?.Simulated is { } other && other != own ? other.Native : null;

    private protected override void Connect(SimulatedBody own) => _band = CreateRope();

    private protected override void Adjust(SimulatedBody own)
    {
        SimulatedBody other = Connected!.Simulated!;
        own.Puppet?.Stir();
        other.Puppet?.Stir();
        _band.Anchor1 = other.Pose.ToWorld(ConnectedAnchor * Connected.Transform.WorldScale);
        _band.Anchor2 = own.Pose.ToWorld(Anchor * Transform.WorldScale);
        _band.TargetDistance = MathF.Max(MinDistance, MaxDistance);

        float lightness = MathF.Max(1, TunedMass * (Mobility(own) + Mobility(other)));
        float scale = (MassScale + ConnectedMassScale) / lightness;
        (_band.Softness, _band.Bias) = AsSpring(StiffnessPerSpring * Spring * scale, Damper * scale / 2);
    }

    /// <summary>The inverse of the mass that the band has to move at one end.</summary>
    private static float Mobility(SimulatedBody body) => body.IsDynamic ? 1 / (body.Puppet?.Mass ?? body.Native.Mass) : 0;
}
