namespace Pendrick;

/// <summary>What one virtual camera should follow and look at; a missing target is left as it is.</summary>
public sealed class CameraTarget
{
    public VirtualCameraName camera;
    public Transform? follow;
    public Transform? lookAt;
}
