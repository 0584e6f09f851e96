using Tamrel.Inject;

namespace Pendrick;

/// <summary>Hands the virtual cameras their targets as soon as its scene or template appears.</summary>
public sealed class UpdateCameraTarget : Component
{
    public CameraTarget[] cameraTargets = [];

    [Inject] private CameraController _cameraController = null!;

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        foreach (var target in cameraTargets)
        {
            if (target.follow.Exists())
            {
                _cameraController.UpdateCameraFollow(target.camera, target.follow);
            }

            if (target.lookAt.Exists())
            {
                _cameraController.UpdateCameraLookAt(target.camera, target.lookAt);
            }
        }
    }
}
