using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A ceiling panel hanging by its wires. A creature that floats up brings it down on whoever is below.</summary>
public static class RoofPanelProp
{
    public const float WireLength = 1.5f;

    private const float Droop = -24f;

    private static readonly Vector3 Size = new(2.7f, 0.3f, 2.7f);

    // It is seen from below, where little light falls.
    private static readonly Material Paint = new() { Emission = new Color(0.2f, 0.16f, 0.08f) };

    private static readonly AnimationGraph Creak = AnimationGraph.Of(new Clip("Creak", 2f, loops: true)
        .Turn("Slab", time => new Vector3(3f * MathF.Sin(time * MathF.PI), 0f, 2f * Cycle.Sine(time))));

    /// <summary>Its origin is its middle, which hangs a wire's length below the ceiling.</summary>
    public static Template Template { get; } = new("Roof Panel", root =>
    {
        root.Tag = GameTags.Bullet;
        root.Add(new Body { Mass = 6f, Frozen = FrozenAxes.All, AngularDrag = 1f, Bounciness = 0.25f });

        SceneObject hanging = root.AddChild("Hanging");
        hanging.Transform.LocalEulerAngles = new Vector3(Droop, 0f, 0f);
        hanging.Add(new BoxCollider { Size = Size });
        hanging.AddChild("Slab").Show(SlabMesh, Paint).CastsShadows = false;
        SceneObject wires = root.AddChild("Wires");
        wires.Show(WiresMesh).CastsShadows = false;

        // Neighbours hold one another up, so a nudge anywhere near is enough for each of them.
        SceneObject reach = root.AddChild("Reach");
        reach.Layer = GameLayers.Roof;
        reach.Add(new BoxCollider { Size = new Vector3(12f, 3f, 22f), Center = Vector3.Up * -0.6f, IsTrigger = true });

        root.Add(new Animator(Creak));
        root.Add(new Collapse { Wires = wires });
    });

    private static Mesh SlabMesh => field ??= Model.Group(
    [
        Shapes.Box(Size.X, Size.Y, Size.Z, Palette.Gold, 0.1f),
        Shapes.Box(0.42f, Size.Y + 0.04f, 2.1f, Palette.Ink, 0f).At(-0.8f, 0f, 0f).Row(3, Vector3.Right * 0.8f)
            .Placed(Matrix4x4.Identity with { M31 = 0.2f }),
    ]).ToMesh();

    private static Mesh WiresMesh => field ??= Model.Group(
    [
        Wire(new Vector3(1.15f, 0.45f, 1.05f)).Mirrored(),
        Wire(new Vector3(1.15f, -0.45f, -1.05f)),
    ]).ToMesh();

    /// <summary>From a corner of the panel up to a plate on the ceiling.</summary>
    private static Model Wire(Vector3 corner) =>
    [
        Shapes.Rod(corner, corner.WithY(WireLength), 0.03f, Palette.Steel, 4),
        Shapes.Cone(0.06f, 0.2f, 0.2f, Palette.Steel, 0f, 8).At(corner.WithY(WireLength - 0.2f)),
    ];
}
