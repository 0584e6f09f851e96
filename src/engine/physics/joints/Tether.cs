using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Hangs a body from a point by a rope that does not stretch.</summary>
public sealed class Tether : Joint
{
    private DistanceLimit _rope = null!;

    public Transform? Hook { get; set; }

    /// <summary>Left at 0, it becomes the body's distance from the hook at the first step.</summary>
    public float Length { get; set; }

    private protected override RigidBody? FindOtherEnd(SimulatedBody own) =>
        Hook is not null && Hook.Owner.Exists() && Pose.Of(Hook).IsFinite ? own.Native.World.NullBody : null;

    private protected override void Connect(SimulatedBody own)
    {
        _rope = CreateRope();
        _rope.Softness = 0;
        if (Length <= 0)
        {
            Length = Vector3.Distance(Hook!.Position, own.Pose.Position);
        }
    }

    private protected override void Adjust(SimulatedBody own)
    {
        _rope.Anchor1 = Hook!.Position;
        _rope.Anchor2 = own.Pose.Position;
        _rope.TargetDistance = Length;

        // It is slow enough at the top of a swing to be taken for resting.
        own.Native.SetActivationState(true);
    }
}
