using Tandrel;

namespace Content.Props;

/// <summary>Hangs the two leaves of a door that closes a stage.</summary>
public static class DoorAssembly
{
    // The camera aims at the door itself once its stage is clear.
    private const float AimHeight = 3f;
    private const float OpenAngle = 100f;

    /// <summary>A door across the origin that swings open away from the player.</summary>
    /// <param name="leaf">Hinged at its origin and reaching toward -x; the other leaf is its mirror image.</param>
    public static Door AddDoor(this SceneObject root, Mesh leaf, float opening)
    {
        Door door = root.AddChild("Door", Vector3.Up * AimHeight).Add<Door>();
        (door.leftDoor, door.leftTarget) = Hang(root, leaf, opening, side: 1f);
        (door.rightDoor, door.rightTarget) = Hang(root, leaf, opening, side: -1f);
        return door;
    }

    private static (Transform Hinge, Transform Target) Hang(SceneObject root, Mesh leaf, float opening, float side)
    {
        SceneObject hinge = root.AddChild("Hinge", Vector3.Right * side * opening / 2f);
        SceneObject panel = hinge.AddChild("Leaf");
        panel.Transform.LocalScale = new Vector3(side, 1f, 1f);
        panel.Show(leaf);

        Transform target = root.AddChild("Open").Transform;
        target.LocalRotation = Quaternion.Euler(0f, -side * OpenAngle, 0f);
        return (hinge.Transform, target);
    }
}
