/*
 * Checks how a camera controller turns a camera name into one active rig camera, using a rig that
 * the constructor builds afresh for each test. The rig gives each name a list of alternatives, and
 * a remote config value decides which alternative suits a name under test. The tests then switch
 * names or hand out targets and read the result from the cameras found in the scene.
 */
using Engine.Cameras;
using Kestrov;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class CameraControllerTests : WorldTest
{
    private readonly CameraController _controller;

    public CameraControllerTests()
    {
        new SceneObject().Add(new RemoteConfig
        {
            configs = [new() { kind = RemoteConfig.Kind.Config, name = "InterShow", defaultValue = "far" }],
        });
        _controller = new Template("Rig", rig =>
        {
            rig.Add<CameraController>();
            RemoteCameraSettings near = Alternative(rig, "near");
            // Both names share near, so the same alternative is chosen for Wait and passed over
            // for Game. With no test the first in the list wins, which leaves spare unused; under
            // InterShow the config value "far" matches the testValue of the second.
            Hold(rig, VirtualCameraName.Wait, AbTestId.None, near, Alternative(rig, "spare"));
            Hold(rig, VirtualCameraName.Game, AbTestId.InterShow, near, Alternative(rig, "far"));
            // Lobby has a holder but no alternatives, which makes it a known name that leads to no
            // camera.
            Hold(rig, VirtualCameraName.Lobby, AbTestId.None);
        }).Instantiate().Require<CameraController>();
    }

    private static IEnumerable<string> ActiveCameras => Scenes.FindAll<RigCamera>().Select(camera => camera.Name);

    [Theory]
    [InlineData(VirtualCameraName.Wait, "near")]
    [InlineData(VirtualCameraName.Game, "far")]
    public void OnlyTheFirstEligibleAlternativeStaysActive(VirtualCameraName name, string expected)
    {
        _controller.SwitchCamera(VirtualCameraName.None);
        _controller.SwitchCamera(name);
        Assert.Equal([expected], ActiveCameras);
        Assert.Equal(name, _controller.activeCamera);
    }

    [Fact]
    public void ANameWithoutACameraLeavesNoneActiveAndTheLastNameStanding()
    {
        _controller.SwitchCamera(VirtualCameraName.Wait);
        Assert.Equal(
            ["Can't find remote settings form camera Lobby remoteTestId = None"],
            Host.TakeErrors(() => _controller.SwitchCamera(VirtualCameraName.Lobby)));
        // The switch to Wait had turned near on, so an empty list shows that the failed switch
        // still turned it off, while activeCamera keeps the last name that worked.
        Assert.Empty(ActiveCameras);
        Assert.Equal(VirtualCameraName.Wait, _controller.activeCamera);
    }

    [Fact]
    public void TargetsReachEachNamedCameraThatExists()
    {
        Transform target = new SceneObject().Transform;
        // Upgrade has no holder in this rig and stands first, so the names after it are reached
        // only if a missing one is passed over.
        _controller.UpdateCameraLookAt([VirtualCameraName.Upgrade, VirtualCameraName.Wait, VirtualCameraName.Game], target);
        _controller.UpdateCameraFollow(VirtualCameraName.Game, target);
        // The cameras come in the order they were built: near, spare, far. Near is looked up
        // through Wait and far through Game.
        Assert.Equal(
            [(target, null), (null, null), (target, target)],
            Scenes.FindAll<RigCamera>().Select(camera => (camera.LookAt, camera.Follow)));
    }

    private static RemoteCameraSettings Alternative(SceneObject rig, string name) =>
        new() { virtualCamera = rig.AddChild(name).Add<RigCamera>(), testValue = name };

    private static void Hold(SceneObject rig, VirtualCameraName name, AbTestId test, params RemoteCameraSettings[] cameras) =>
        rig.AddChild($"{name}").Add(new RemoteVirtualCamera { cameraName = name, remoteTestId = test, cameras = cameras });
}
