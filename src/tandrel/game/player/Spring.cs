/*
 * Steps a damped spring by hand: the caller sets strength, damper and velocity, then calls Update
 * with each time step and reads Value.
 */
namespace Tandrel;

/// <summary>A value that swings about a target and settles on it.</summary>
public sealed class Spring
{
    private float _strength;
    private float _damper;
    private float _target;
    private float _velocity;

    public float Value { get; private set; }

    public void Update(float deltaTime)
    {
        _velocity += (_strength * (_target - Value) - _velocity * _damper) * deltaTime;
        // Uses the velocity just updated. From value and target 0, velocity 10 and damper 2, a
        // step of 0.01 gives velocity 9.8 and value 0.098.
        Value += _velocity * deltaTime;
    }

    public void Reset()
    {
        Value = 0;
        _velocity = 0;
    }

    public void SetValue(float value) => Value = value;

    public void SetTarget(float target) => _target = target;

    public void SetDamper(float damper) => _damper = damper;

    public void SetStrength(float strength) => _strength = strength;

    public void SetVelocity(float velocity) => _velocity = velocity;
}
