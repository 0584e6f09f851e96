/*
 * Builds the colliders and bodies of a test scene, each on a new object that gets its position
 * before its components.
 */
using Engine.Physics;

namespace Engine.Tests;

/// <summary>The few things that physics scenes are made of.</summary>
internal static class Props
{
    /// <summary>Scenery whose top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new Vector3(0, -1, 0), new Vector3(400, 2, 400));

    /// <summary>
    /// Without a size the box is one unit along each axis. The collider is returned, and its Owner
    /// leads back to the object, which is how Crate puts a Body beside it.
    /// </summary>
    public static BoxCollider Box(Vector3 position, Vector3? size = null, Transform? parent = null)
    {
        SceneObject box = new("box", parent);
        box.Transform.Position = position;
        return box.Add(new BoxCollider { Size = size ?? Vector3.One });
    }

    public static Body Crate(Vector3 position, float mass = 1, bool kinematic = false, Transform? parent = null) =>
        Box(position, parent: parent).Owner.Add(new Body { Mass = mass, IsKinematic = kinematic });

    public static Body Ball(Vector3 position, float radius = 0.5f, bool kinematic = false)
    {
        SceneObject ball = new("ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new Body { IsKinematic = kinematic });
    }
}
