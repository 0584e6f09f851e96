using Content.Effects;
using Content.Levels;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>Two padlocked leaves that fill an archway, and swing away from the player once they are unlocked.</summary>
public static class DoorProp
{
    private const float HalfWidth = 3.2f;
    private const float LockHeight = 4.2f;
    private const float OpenAngle = 100f;

    public static Template Template { get; } = Of(() => Fixtures.DoorLeaf(Palette.Sleeve));

    private static Mesh PadlockMesh => field ??= Model.Group(
    [
        Shapes.Torus(0.68f, 0.2f, Palette.Steel, 10, 8, 180f).Turned(-90f, 0f, 0f).At(0f, 0.8f, 0f),
        Shapes.Box(2.2f, 1.8f, 0.7f, Palette.Gold, 0.3f, steps: 2),
        Shapes.Plate(Outlines.Circle(0.3f, 12), Palette.Ink).At(0f, 0.2f, 0.36f),
        Shapes.Plate(Outlines.Of((-0.24f, -0.55f), (0.24f, -0.55f), (0f, 0.3f)), Palette.Ink).At(0f, 0f, 0.36f),
    ]).ToMesh();

    /// <param name="leaf">Hinged at the origin and reaching 3.2 toward -x; the other leaf is its mirror image.</param>
    public static Template Of(Func<Model> leaf)
    {
        var meshes = new Lazy<Mesh[]>(() => [leaf().ToMesh(), leaf().Scaled(-1f, 1f, 1f).ToMesh()]);
        return new Template("Doorway", root =>
        {
            (Transform left, Transform leftOpen) = Hang(root, meshes.Value[0], side: 1f);
            (Transform right, Transform rightOpen) = Hang(root, meshes.Value[1], side: -1f);

            // The camera turns to the door's own object, so that one is at the height of the lock.
            SceneObject middle = root.AddChild("Door", new Vector3(0f, LockHeight, 0.8f));
            Door door = middle.Add(new Door { leftDoor = left, leftTarget = leftOpen, rightDoor = right, rightTarget = rightOpen });
            SceneObject padlock = middle.AddChild("Padlock");
            padlock.Show(PadlockMesh);
            ParticleEmitter burst = middle.Emit(Bursts.Merge, waits: true);
            door.EventDoorOpened += () =>
            {
                padlock.Active = false;
                burst.Play();
            };
        });
    }

    private static (Transform Leaf, Transform Open) Hang(SceneObject root, Mesh mesh, float side)
    {
        SceneObject leaf = root.AddChild("Leaf", Vector3.Right * side * HalfWidth);
        leaf.Show(mesh);
        Transform open = root.AddChild("Open Pose").Transform;
        open.LocalRotation = Quaternion.Euler(0f, -side * OpenAngle, 0f);
        return (leaf.Transform, open);
    }
}
