using Engine.Cameras;

namespace Tandrel.Services;

/// <summary>A camera of the rig under its name.</summary>
public sealed class VirtualCamera
{
    public VirtualCameraName cameraName;
    public RigCamera virtualCamera = null!;
}
