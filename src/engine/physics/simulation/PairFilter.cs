using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Decides which colliders can meet at all, by their layers and by who carries whom.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    private readonly uint[] _ignored = new uint[32];

    public void Ignore(int layerA, int layerB)
    {
        _ignored[layerA] |= 1u << layerB;
        _ignored[layerB] |= 1u << layerA;
    }

    public bool CanMeet(ColliderShape a, ColliderShape b) => (_ignored[a.Layer] >> b.Layer & 1) == 0 && !AreKin(a.Host, b.Host);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        CanMeet((ColliderShape)proxyA, (ColliderShape)proxyB);

    /// <summary>Limbs overlap each other and what they hold, as a carried body does its carrier: they would fly apart.</summary>
    private static bool AreKin(SimulatedBody? a, SimulatedBody? b) =>
        a == b
        || a is not null && b is not null && a.Family == b.Family && (a.IsLimb || b.IsLimb || Carries(a, b) || Carries(b, a));

    private static bool Carries(SimulatedBody carrier, SimulatedBody body) =>
        body.Carrier is { } above && (above == carrier || Carries(carrier, above));
}
