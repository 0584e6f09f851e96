using Engine.Animation;
using Engine.Physics;

namespace Tandrel;

/// <summary>Fires a ball once the player has brought one to it.</summary>
public sealed class Cannon : Component
{
    private const float SHOT_FORCE = 1000;
    private const float FLASH_LIFETIME = 3;

    public Animator anim = null!;

    /// <summary>The muzzle; the ball leaves along its forward axis.</summary>
    public Transform hitPoint = null!;
    public Template fx = null!;
    public Template cannonBullet = null!;

    /// <summary>Where a held ball is brought.</summary>
    public Transform cannonballTarget = null!;

    public void Shoot()
    {
        anim.SetTrigger(AnimatorNames.Triggers.Shoot);
        fx.Instantiate(hitPoint).Destroy(FLASH_LIFETIME);
        SceneObject ball = cannonBullet.SpawnInLevel(hitPoint.Position);
        ball.Require<CannonBullet>().Shoot();
        ball.Require<Body>().AddForce(hitPoint.Forward * SHOT_FORCE, ForceKind.Continuous);
    }
}
