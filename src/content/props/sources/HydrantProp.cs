/*
 * Builds a hydrant with a constant leak at its top, ripples at its foot and a strong geyser kept
 * for later. The puddle is a child with its own mesh, and the hydrant's mesh goes to SourceSurge
 * together with the waiting geyser, the height and the hydrant layer.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A leaky red hydrant in its own puddle. A hand on it carries water to whoever the other hand holds.</summary>
public static class HydrantProp
{
    /// <summary>
    /// Roughly the top of the gold nut, which starts 0.22 lower and is 0.25 tall. The leak and the
    /// geyser both spring from here.
    /// </summary>
    private const float Height = 2.8f;

    public static Template Template { get; } = new("Hydrant", root =>
    {
        Vector3 top = Vector3.Up * Height;
        // A separate object, so that its shadow can be turned off without losing the hydrant's.
        root.AddChild("Puddle").Show(PuddleMesh).CastsShadows = false;
        root.Emit([Splashes.Drops with { Loop = true, Rate = 22f, Shape = EmitterShape.Cone(16f), Speed = (4f, 6f) }], top);
        // A ring lives for 1.3 at a rate of 1, so the next one starts before the last has gone.
        ParticleStyle rings = Specks.Ripple with { Loop = true, Rate = 1f, Size = 3f, Lifetime = 1.3f };
        // Laid flat and raised to 0.08, clear of the puddle's surface at 0.05, which would
        // otherwise hide the rings.
        root.Emit([rings with { Facing = ParticleFacing.Flat }], Vector3.Up * 0.08f);
        ParticleStyle geyser = Splashes.Drops with
        {
            Loop = true,
            Rate = 90f,
            Shape = EmitterShape.Cone(13f, 0.15f),
            Speed = (8f, 13f),
            Size = (0.22f, 0.45f),
        };
        SourceSurge.AddTo(root, GameLayers.Hydrant, Mesh, Height, root.Emit([geyser], top, waits: true));
    });

    /// <summary>
    /// The first two discs overlap into one pool, while the smallest lies apart from both as a
    /// stray drop.
    /// </summary>
    private static Mesh PuddleMesh => field ??= Model.Group(
    [
        Shapes.Cylinder(1.45f, 0.05f, Palette.Water, 0.03f, 20),
        Shapes.Cylinder(0.75f, 0.05f, Palette.Water, 0.03f, 14).At(0.5f, 0f, 1.2f),
        Shapes.Cylinder(0.28f, 0.05f, Palette.Water, 0.03f, 10).At(-0.7f, 0f, 1.85f),
    ]).ToMesh();

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Cylinder(0.85f, 0.3f, Palette.Danger, 0.12f, 20).Grounded(0.3f, 0.7f),
        Shapes.Cylinder(0.1f, 0.12f, Palette.Gold, 0f, 6).At(0.68f, 0.27f, 0f).Ring(6),
        Shapes.Cylinder(0.56f, 2f, Palette.Danger, 0f, 20),
        Shapes.Cylinder(0.76f, 0.24f, Palette.White, 0.1f, 20).At(0f, 1.85f, 0f),
        Shapes.Dome(0.6f, Palette.Danger, 20).At(0f, 2.05f, 0f),
        Shapes.Cylinder(0.19f, 0.25f, Palette.Gold, 0.05f, 6).At(0f, Height - 0.22f, 0f),
        Nozzle(0.27f).Turned(0f, 0f, 90f).At(0f, 1.35f, 0f).Mirrored(),
        Shapes.Cylinder(0.44f, 0.72f, Palette.White, 0.1f, 18).Turned(90f, 0f, 0f).At(0f, 1.1f, 0f),
        Shapes.Prism([new(0f, 0.34f), .. Outlines.Arc(0.22f, 150f, 390f, 8, new Vector2(0f, -0.08f))], 0.1f, Palette.Azure)
            .At(0f, 1.1f, 0.72f),
    ]).ToMesh();

    /// <summary>
    /// Modelled upright from the hydrant's axis and laid sideways by the caller. The first 0.56 is
    /// buried in the barrel, so only 0.16 of red pipe shows before the white collar at 0.72.
    /// </summary>
    private static Model Nozzle(float radius) =>
    [
        Shapes.Cylinder(radius, 0.8f, Palette.Danger, 0f, 12),
        Shapes.Cylinder(radius + 0.08f, 0.2f, Palette.White, 0.07f, 12).At(0f, 0.72f, 0f),
        Shapes.Cylinder(0.13f, 0.15f, Palette.Gold, 0.03f, 6).At(0f, 0.9f, 0f),
    ];
}
