using Engine.Rendering;
using static Tamrel.Cameras.TamCameraShake;

namespace Tamrel.Cameras;

/// <summary>One camera with the shakes that run on it, and the two ways of offsetting it.</summary>
internal sealed class ShakenCamera(Camera aCamera)
{
    /// <summary>A camera looks along -z in its own space.</summary>
    private static readonly Vector3 Mirror = new(1f, 1f, -1f);

    private (Vector3 Position, Quaternion Rotation)? _poseBeforeShaking;

    public Camera Camera => aCamera;

    public List<ShakeState> States { get; } = [];

    /// <summary>Without the transform's scale, which the ordinary view ignores too.</summary>
    private Matrix4x4 CameraToWorld => Matrix4x4.Compose(aCamera.Transform.Position, aCamera.Transform.Rotation, Vector3.One);

    public ShakeState Begin(ShakeType aType)
    {
        if (aType == ShakeType.LocalPosition)
        {
            _poseBeforeShaking ??= (aCamera.Transform.LocalPosition, aCamera.Transform.LocalRotation);
        }

        States.Add(new ShakeState(aType, Vector3.Zero, Quaternion.Identity));
        return States[^1];
    }

    public void Apply(ShakeType aType, Vector3 aOffset, Quaternion aTurn)
    {
        if (aType == ShakeType.LocalPosition)
        {
            aCamera.Transform.LocalPosition = aOffset;
            aCamera.Transform.LocalRotation = aTurn;
        }
        else
        {
            Matrix4x4.Invert(CameraToWorld, out var worldToCamera);
            aCamera.View = worldToCamera * Matrix4x4.Compose(aOffset, aTurn, Mirror);
        }
    }

    /// <summary>Drops the shakes, and puts a transform that they moved back where they found it.</summary>
    public void Rest()
    {
        States.Clear();
        if (_poseBeforeShaking is var (position, rotation))
        {
            Apply(ShakeType.LocalPosition, position, rotation);
            _poseBeforeShaking = null;
        }
    }

    /// <summary>Drops the shakes, and answers a function that takes their offsets away as its argument goes to 1.</summary>
    public Action<float> BeginEasingOut()
    {
        bool movesView = States.Exists(state => state._shakeType == ShakeType.CameraMatrix);
        bool movesTransform = _poseBeforeShaking is not null;
        var viewOffset = Matrix4x4.CreateScale(Mirror) * CameraToWorld * aCamera.View;
        var (position, rotation) = (aCamera.Transform.LocalPosition, aCamera.Transform.LocalRotation);
        States.Clear();
        _poseBeforeShaking = null;

        return progress =>
        {
            if (movesTransform)
            {
                Ease(ShakeType.LocalPosition, position, rotation, progress);
            }

            if (movesView && progress < 1f)
            {
                Ease(ShakeType.CameraMatrix, viewOffset.Translation, QuaternionFromMatrix(viewOffset), progress);
            }
            else if (movesView)
            {
                aCamera.ResetView();
            }
        };
    }

    private void Ease(ShakeType aType, Vector3 aOffset, Quaternion aTurn, float aProgress) =>
        Apply(aType, aOffset * (1f - aProgress), Quaternion.SlerpClamped(aTurn, Quaternion.Identity, aProgress));
}
