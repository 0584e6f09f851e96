using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>Moves the real camera, on whose object it sits, with the live <see cref="RigCamera"/>, and shakes it.</summary>
public sealed class CameraRig : Component
{
    private CameraDirector? _director;
    private Camera _camera = null!;
    private CameraPose _pose;
    private CameraPose _blendStart;
    private float _blendLeft;
    private float _shakeStrength;
    private float _shakeDuration = 1;
    private float _shakeLeft;

    public static CameraRig? Main => World.Current.Service<CameraDirector>().Rig;

    public RigCamera? Live { get; private set; }

    private float ShakeReach => _shakeStrength * float.Pow(_shakeLeft / _shakeDuration, 2);

    /// <summary>
    /// Rattles the view by up to some world units, dying down. A weaker shake does not cut a stronger one short.
    /// </summary>
    public void Shake(float strength, float duration)
    {
        if (duration > 0 && strength >= ShakeReach)
        {
            (_shakeStrength, _shakeDuration, _shakeLeft) = (strength, duration, duration);
        }
    }

    internal void Advance(RigCamera? live)
    {
        if (live is not null)
        {
            bool isFresh = live != Live;
            if (isFresh)
            {
                _blendStart = _pose;
                _blendLeft = Live is null || live.BlendTime <= 0 ? 0 : 1;
            }

            _pose = live.Advance(isFresh);
            if (_blendLeft > 0)
            {
                _blendLeft -= Clock.Delta / live.BlendTime;
                _pose = CameraPose.Blend(_pose, _blendStart, Maths.SmoothStep(0, 1, _blendLeft));
            }
        }

        Live = live;
        _shakeLeft = Math.Max(0, _shakeLeft - Clock.Delta);
        Transform.SetPose(_pose.Position + _pose.Rotation * Rattle(_shakeLeft) * ShakeReach, _pose.Rotation);
        _camera.FieldOfView = _pose.FieldOfView;
    }

    protected override void OnEnabled()
    {
        _camera = Require<Camera>();
        _pose = new CameraPose(Transform.Position, Transform.Rotation, _camera.FieldOfView);
        _director = World.Current.Service<CameraDirector>();
        _director.Rig = this;
    }

    protected override void OnDisabled()
    {
        if (_director?.Rig == this)
        {
            _director.Rig = null;
        }
    }

    // Waves whose frequencies share no beat look random, and stay smooth at any frame rate.
    private static Vector3 Rattle(float time) => 0.5f * new Vector3(
        MathF.Sin(time * 47) + MathF.Sin(time * 73 + 1),
        MathF.Sin(time * 59 + 2) + MathF.Sin(time * 83),
        0);
}
