/*
 * Gathers the RemoteVirtualCamera holders among its children once, on creation, and resolves each
 * camera name through that array. A holder picks one eligible camera by its A/B test, and
 * switching, following and looking at all rely on that pick. Before OnCreated the array is empty,
 * so calls change nothing.
 */
using Engine.Cameras;

namespace Tandrel.Services;

/// <summary>Switches the rig between named virtual cameras and gives them their targets.</summary>
public sealed class CameraController : Component
{
    /// <summary>The name of the last switch that found a camera.</summary>
    public VirtualCameraName activeCamera;

    private RemoteVirtualCamera[] _remoteVirtualCameras = [];

    /// <summary>Leaves only the named camera active; an unknown name leaves none.</summary>
    public void SwitchCamera(VirtualCameraName virtualCameraName)
    {
        RigCamera? chosen = null;
        foreach (var holder in _remoteVirtualCameras.Where(holder => holder.cameraName == virtualCameraName))
        {
            if (holder.FindEligibleCamera() is { } camera)
            {
                camera.Owner.Active = true;
                chosen = camera;
                // Set only when a camera is found, so after a failed switch it still holds the
                // earlier name although the loop below has turned that camera off.
                activeCamera = virtualCameraName;
            }
            else
            {
                Log.Error($"Can't find remote settings form camera {holder.cameraName} remoteTestId = {holder.remoteTestId}");
            }
        }

        // Covers the alternatives of every holder, including those the chosen holder's test passed
        // over. With nothing chosen, all of them go inactive.
        foreach (var alternative in _remoteVirtualCameras.SelectMany(holder => holder.cameras))
        {
            if (alternative.virtualCamera != chosen)
            {
                alternative.virtualCamera.Owner.Active = false;
            }
        }
    }

    public void UpdateCameraLookAt(VirtualCameraName virtualCameraName, Transform? target) =>
        SetCameraLookAt(GetVirtualCamera(virtualCameraName), target);

    public void UpdateCameraLookAt(VirtualCameraName[] virtualCameraNames, Transform? target) =>
        Array.ForEach(virtualCameraNames, name => UpdateCameraLookAt(name, target));

    public void UpdateCameraFollow(VirtualCameraName virtualCameraName, Transform? target) =>
        SetCameraFollow(GetVirtualCamera(virtualCameraName), target);

    public void UpdateCameraFollow(VirtualCameraName[] virtualCameraNames, Transform? target) =>
        Array.ForEach(virtualCameraNames, name => UpdateCameraFollow(name, target));

    /// <summary>
    /// Null when no holder has the name or its test selects no alternative. The test is read again
    /// on each call.
    /// </summary>
    public RigCamera? GetVirtualCamera(VirtualCameraName virtualCameraName) =>
        Array.Find(_remoteVirtualCameras, holder => holder.cameraName == virtualCameraName)?.FindEligibleCamera();

    /// <summary>
    /// A null camera skips the assignment, while a null target is assigned and so replaces the
    /// previous one.
    /// </summary>
    public void SetCameraLookAt(RigCamera? camera, Transform? target) => camera?.LookAt = target;

    public void SetCameraFollow(RigCamera? camera, Transform? target) => camera?.Follow = target;

    protected override void OnCreated() => _remoteVirtualCameras = [.. GetAllInChildren<RemoteVirtualCamera>()];
}
