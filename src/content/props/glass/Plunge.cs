using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>The point outside a window that an enemy is pulled to. It lets go once he is out, or he would hang there.</summary>
internal sealed class Plunge : Component, ITriggerListener
{
    // Slower than he arrives, so that his fall is seen through the window.
    private static readonly Vector3 Toss = new(0f, -1f, -6f);

    public void OnTriggerEntered(Collider other)
    {
        if (Owner.IsDoomed || other.BodyOwner.Get<BodyPart>()?.enemyMaster is not { } enemy)
        {
            return;
        }

        enemy.enemyParts.ForEach(static part => part.rb.Velocity = Toss + part.rb.Velocity * 0.1f);
        Owner.Destroy();
    }
}
