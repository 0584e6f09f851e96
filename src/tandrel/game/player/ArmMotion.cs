/*
 * Swings an arm toward its last shot point and shakes it in recoil. The constructor records the
 * rest pose, so the arm must be at rest and have a parent by then. ShootAt sets the point and
 * restarts the shake; each frame Turn goes before Recoil, whose offset follows the arm's new
 * rotation.
 */
namespace Tandrel;

/// <summary>The aim and the recoil of one arm, about the pose it had at the start.</summary>
internal sealed class ArmMotion(HandPosition side, Transform arm)
{
    private const float RECOIL_DISTANCE = 0.25f;
    private const float RECOIL_PACE = 2;

    private readonly Quaternion _startRotation = arm.LocalRotation;
    private readonly Vector3 _startPosition = arm.LocalPosition;
    private readonly Transform _rotationTarget = arm.Parent!.Owner.AddChild($"{side} Rotation").Transform;
    private Vector3? _aimPoint;
    private float _wave;
    private float _time;

    public void ShootAt(Vector3 point)
    {
        _aimPoint = point;
        _wave = 1;
        _time = 0;
    }

    public void Turn(bool aims, float rate)
    {
        _rotationTarget.LocalRotation = _startRotation;
        _rotationTarget.Position = arm.Position;
        if (aims && _aimPoint is { } point)
        {
            _rotationTarget.LookAt(point);
        }

        arm.BlendRotation(_rotationTarget.Rotation, rate);
    }

    public void Recoil(float frequency)
    {
        // At a frequency of 6 the sine runs three full cycles in the half second that _wave takes
        // to fall from 1 to 0.
        float offset = RECOIL_DISTANCE * MathF.Sin(_time * MathF.PI * frequency) * _wave;
        arm.LocalPosition = _startPosition + Vector3.Transform(Vector3.UnitZ * offset, arm.LocalRotation);
        _wave = Math.Max(0, _wave - RECOIL_PACE * Clock.Delta);
        _time += RECOIL_PACE * Clock.Delta;
    }
}
