using Engine.Physics;

namespace Tamrel.Utils;

/// <summary>Physics helpers for bodies that move in the x-y plane.</summary>
public static class TamPhysic
{
    /// <summary>Pushes the body away from a point for one step, less the further it is and not at all past the radius.</summary>
    public static void AddExplosionForce(Body aBody, Vector3 aPosition, float aForce, float aRadius)
    {
        var away = aBody.Transform.Position - aPosition;
        if (away.Length() < aRadius)
        {
            aBody.AddForce(away.Normalized.WithZ(0f) * aForce * (1f - away.Length() / aRadius), ForceKind.Continuous);
        }
    }

    /// <summary>A rough measure of a hit: both masses times both components of the relative velocity.</summary>
    public static float GetCollisionForce(Body aBody, Collider aCollider)
    {
        var other = aCollider.Body;
        var velocity = aBody.Velocity - (other?.Velocity ?? Vector3.Zero);
        return MathF.Abs((other?.Mass ?? 1f) * aBody.Mass * velocity.X * velocity.Y);
    }
}
