using Content.Effects;
using Content.Levels;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>Two padlocked leaves that fill an archway, and swing away from the player once they are unlocked.</summary>
public static class DoorProp
{
    private const float Opening = 6.4f;

    private static readonly Vector3 LockPosition = new(0f, 4f, 0.8f);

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
        var mesh = new Lazy<Mesh>(() => leaf().ToMesh());
        return new Template("Doorway", root =>
        {
            Door door = root.AddDoor(mesh.Value, Opening);
            SceneObject padlock = root.AddChild("Padlock", LockPosition);
            padlock.Show(PadlockMesh);
            ParticleEmitter burst = root.Emit(Bursts.Merge, LockPosition, waits: true);
            door.EventDoorOpened += () =>
            {
                padlock.Active = false;
                burst.Play();
            };
        });
    }
}
