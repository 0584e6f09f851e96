using Engine.Cameras;

namespace Tandrel.Services;

/// <summary>A camera of the rig and the A/B test value that selects it.</summary>
public sealed class RemoteCameraSettings
{
    public RigCamera virtualCamera = null!;
    public string testValue = "";
}
