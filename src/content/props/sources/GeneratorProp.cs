/*
 * Builds a generator whose globe gives off a few bolts all the time and has a far heavier storm in
 * reserve. The template emits both from the globe's centre, then passes the storm to SourceSurge
 * with the mesh, the height and the electric layer.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A yellow generator under a crackling coil. A hand on it carries current to whoever the other hand holds.</summary>
public static class GeneratorProp
{
    /// <summary>
    /// Measured to the top of the globe, whose centre is therefore at 3.4 - 0.48 = 2.92.
    /// </summary>
    private const float Height = 3.4f;
    private const float GlobeRadius = 0.48f;

    public static Template Template { get; } = new("Generator", root =>
    {
        Vector3 globe = Vector3.Up * (Height - GlobeRadius);
        root.Emit([Lightning.Bolts with { Rate = 14f, Shape = EmitterShape.Sphere(0.75f), Size = (0.6f, 0.95f) }], globe);
        // Loop is set on the sparks and the flash, so that the storm lasts as long as it is
        // played.
        ParticleStyle[] storm =
        [
            Lightning.Bolts with { Rate = 50f, Shape = EmitterShape.Sphere(1.3f) },
            Specks.Sparks with { Loop = true, Rate = 50f, Speed = (6f, 11f) },
            Specks.Flash with { Loop = true, Rate = 7f, Size = 4f, Colors = [Palette.Spark] },
        ];
        // The storm is created with waits set, unlike the idle bolts above, and its handle goes to
        // SourceSurge.
        SourceSurge.AddTo(root, GameLayers.Electric, Mesh, Height, root.Emit(storm, globe, waits: true));
    });

    /// <summary>
    /// The three coils narrow from 0.36 to 0.26 as they climb. The white post ends at 2.7, inside
    /// the globe, whose underside is at 2.44, so the two always meet.
    /// </summary>
    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Block(1.9f, 0.3f, 1.4f, Palette.Iron, 0.1f),
        Shapes.Block(1.7f, 1.6f, 1.2f, Palette.Gold, 0.2f, steps: 2).At(0f, 0.2f, 0f).Grounded(0.8f, 0.75f),
        Shapes.Box(0.14f, 0.12f, 0.8f, Palette.Iron, 0.04f).At(0.86f, 0.7f, 0f).Row(4, Vector3.Up * 0.22f).Mirrored(),
        Shapes.Prism(Outlines.Circle(0.6f, 20), 0.12f, Palette.Ink).At(0f, 1.02f, 0.6f),
        Shapes.Prism(Lightning.Zigzag, 0.12f, Palette.Spark, 0f).Scaled(-1.35f, 1f, 1f).At(0f, 1.02f, 0.66f),
        Shapes.Cone(0.5f, 0.25f, 0.2f, Palette.Iron).At(0f, 1.78f, 0f),
        Shapes.Cylinder(0.16f, 0.9f, Palette.White, 0f, 8).At(0f, 1.8f, 0f),
        Model.Repeat(3, i => Shapes.Torus(0.36f - 0.05f * i, 0.09f, Palette.Flame, 14, 6).At(0f, 2.05f + 0.18f * i, 0f)),
        Shapes.Ball(GlobeRadius, Lightning.Arc, 16).At(0f, Height - GlobeRadius, 0f),
    ]).ToMesh();
}
