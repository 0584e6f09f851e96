/*
 * Moves the puppet's pin and muscle weights toward the two public targets, a little each frame.
 * ActivatePuppet skips the gradual change and lets the body go at once. OnUpdate also raises the
 * kill event when the hips have been too far from the root for too long, or have sunk below it.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>Sets how firmly a plain enemy's body follows its animation, and kills an enemy whose body strays.</summary>
public sealed class EnemyPuppet : EnemyComponent
{
    private const float WALKING_PIN = 0.7f;
    private const float WEIGHT_SPEED = 0.1f;
    private const float STRAY_DISTANCE = 10;
    private const float STRAY_TIME = 4;
    private const float SINK_DEPTH = 1;

    public float pinWeight = 1;
    public float muscleWeight = 1;

    private Puppet _puppet = null!;
    private Transform _hips = null!;
    private float _timeToKill;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Enemy.enemyType == EnemyType.Merged)
        {
            Destroy();
        }
    }

    protected override void OnEnabled() => Enemy.EventActivatePuppet += ActivatePuppet;

    protected override void OnDisabled() => Enemy.EventActivatePuppet -= ActivatePuppet;

    protected override void OnStarted()
    {
        _puppet = Enemy.puppet!;
        _hips = _puppet.Transform.Children[0];
        _puppet.PinDistanceFalloff = 0;
        _puppet.PinPower = 0;
        // Caps the target but keeps a lower setting: 1 becomes 0.7, while 0.5 stays 0.5.
        pinWeight = Math.Min(pinWeight, WALKING_PIN);
    }

    protected override void OnUpdate()
    {
        _puppet.PinWeight = Maths.MoveTowards(_puppet.PinWeight, pinWeight, WEIGHT_SPEED * Clock.Delta);
        _puppet.MuscleWeight = Maths.MoveTowards(_puppet.MuscleWeight, muscleWeight, WEIGHT_SPEED * Clock.Delta);

        bool isAstray = Transform.DistanceTo(_hips) > STRAY_DISTANCE;
        if ((isAstray && _timeToKill <= 0) || _hips.Position.Y < Transform.Position.Y - SINK_DEPTH)
        {
            Enemy.CallEventKill(KillType.Normal, Vector3.Zero);
        }

        // Coming back within 10 refills the 4 seconds, so separate short strays do not add up.
        _timeToKill = isAstray ? _timeToKill - Clock.Delta : STRAY_TIME;
    }

    private void ActivatePuppet()
    {
        pinWeight = 0;
        muscleWeight = 1;
        // Written straight to the puppet as well, since at 0.1 a second the drop from 0.7 would
        // take 7 seconds.
        Enemy.puppet?.PinWeight = pinWeight;
        Enemy.puppet?.MuscleWeight = muscleWeight;
    }
}
