/*
 * Checks how a camera rig aims, changes between cameras and shakes. The constructor puts the rig
 * on an object with a camera at the origin and a target 10 ahead on negative Z; the tests add the
 * RigCamera objects that the rig then takes its view from.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Tests;

public sealed class CameraRigTests : WorldTest
{
    private readonly CameraRig _rig;
    private readonly SceneObject _target;

    public CameraRigTests()
    {
        _target = At(0, 0, -10);
        var eye = new SceneObject();
        eye.Add<Camera>();
        _rig = eye.Add<CameraRig>();
    }

    [Fact]
    public void TheAimSwingsTheShortWayToANewTargetAndHoldsWhenThatIsDestroyed()
    {
        _target.Transform.Position = new Vector3(-2, 0, -10);
        RigCamera view = new SceneObject().Add(new RigCamera { LookAt = _target.Transform });
        Host.Step();
        Near.Equal(_target.Transform.Position.Normalized, _rig.Transform.Forward);

        SceneObject next = At(2, 0, -10);
        view.LookAt = next.Transform;
        // The targets lie 2 to either side, so the aim passes straight ahead midway. The long way
        // round would have it facing backwards.
        Host.Run(0.25f);
        Near.Equal(-Vector3.UnitZ, _rig.Transform.Forward, 0.05f);

        Quaternion held = _rig.Transform.Rotation;
        next.Destroy();
        Host.Run(1);
        Near.Equal(held, _rig.Transform.Rotation, 2);
    }

    [Theory]
    [InlineData(1f, -5f)]
    [InlineData(0f, -10f)]
    public void ACameraThatTakesOverIsBlendedToOrCutTo(float blendTime, float halfway)
    {
        // A first camera at the origin gives the second something to take over from.
        new SceneObject().Add<RigCamera>();
        Host.Step();
        new SceneObject().Add(new RigCamera { Follow = _target.Transform, FollowLag = 3, BlendTime = blendTime });
        Host.Run(0.5f);
        // Half of a one second blend over 10 units is -5. The follow lag must not add to this: the
        // new camera starts at its target.
        Assert.Equal(halfway, _rig.Transform.Position.Z, 0.1f);
        Host.Run(0.6f);
        Near.Equal(_target.Transform.Position, _rig.Transform.Position);
    }

    [Fact]
    public void AShakeOutlastsAWeakerOneAndLeavesNoOffset()
    {
        _rig.Shake(1, 1);
        _rig.Shake(0.01f, 0.01f);
        // An offset this large can come only from the strong shake, which the later weak one must
        // not replace.
        Host.RunUntil(() => _rig.Transform.Position.Length() > 0.3f, 0.3f);
        Host.Run(1);
        Assert.Equal(Vector3.Zero, _rig.Transform.Position);
    }

    private static SceneObject At(float x, float y, float z) => new() { Transform = { Position = new Vector3(x, y, z) } };
}
