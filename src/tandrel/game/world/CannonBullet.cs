using Engine.Physics;

namespace Tandrel;

/// <summary>A cannonball, deadly to any body part that it touches once it has been fired.</summary>
public sealed class CannonBullet : Component, IContactListener
{
    private const float LIFETIME = 4;

    private bool fired;

    public void Shoot()
    {
        fired = true;
        Owner.Destroy(LIFETIME);
    }

    public void OnContact(Collider other)
    {
        if (fired && other.BodyOwner.Layer == GameLayers.EnemyPart)
        {
            other.BodyOwner.Get<BodyPart>()?.enemyMaster?.CallEventKill(KillType.Explosion, Transform.Position);
        }
    }
}
