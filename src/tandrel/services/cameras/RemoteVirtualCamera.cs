using Engine.Cameras;

namespace Tandrel.Services;

/// <summary>Holds the alternatives for one camera name, among which an A/B test may choose.</summary>
public sealed class RemoteVirtualCamera : Component
{
    public VirtualCameraName cameraName;
    public RemoteCameraSettings[] cameras = [];
    public AbTestId remoteTestId;

    /// <summary>The first alternative that the test selects; without a test, simply the first.</summary>
    public RigCamera? FindEligibleCamera()
    {
        foreach (var alternative in cameras)
        {
            if (remoteTestId == AbTestId.None || RemoteUtils.Assert(remoteTestId, alternative.testValue))
            {
                return alternative.virtualCamera;
            }
        }

        return null;
    }
}
