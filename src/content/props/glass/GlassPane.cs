/*
 * Supplies a pane of a given size both whole and broken. ShowOn displays the intact sheet;
 * AddShards gives an object one body for each triangle that Cracks cuts, along with splinters,
 * sound and shake. Shatter then plays that feedback and flings the bodies once the object starts,
 * so they must all be in place by then. The meshes are built once for each pane and shared by the
 * objects it dresses.
 */
using Content.Effects;
using Content.Sounds;
using Engine.Feedback;
using Engine.Particles;
using Engine.Physics;

namespace Content.Props;

/// <summary>A sheet of glass round the origin, facing +z, and the shards that it breaks into.</summary>
internal sealed class GlassPane(float width, float height)
{
    private static readonly Material Finish = new() { Unlit = true, DoubleSided = true, Blending = Blending.Transparent };
    private static readonly Color Tint = Color.Hex(0x8FE3FF);

    // Where the cracks meet the edge, in halves of the pane's size.
    private static readonly Vector2[] Rim = Outlines.Of(
        (1, 0.25f), (1, 1), (0.15f, 1), (-1, 1), (-1, 0.35f), (-1, -0.3f), (-1, -1), (-0.1f, -1), (1, -1), (1, -0.4f));

    public Vector3 Size => new(width, height, 0.3f);

    /// <summary>Opaque only as far as its colours are.</summary>
    public Model Sheet =>
    [
        Shapes.Plate(Outlines.Rectangle(width, height), Tint)
            .Edited(vertex => vertex with { Color = Tint.WithAlpha(vertex.Position.Y < 0f ? 0.26f : 0.08f) }),
        Glint(height * 0.2f, 0.75f),
        Glint(height * 0.2f - 0.6f, 0.22f),
        Glint(-height * 0.36f, 0.35f),
    ];

    private Mesh Whole => field ??= Sheet.ToMesh();

    private (Vector3 Middle, Mesh Mesh)[] Shards => field ??= [.. Cracks().Select(Shard)];

    public static void Glaze(SceneObject owner, Mesh sheets) => owner.Show(sheets, Finish).CastsShadows = false;

    public void ShowOn(SceneObject owner) => Glaze(owner, Whole);

    /// <summary>Fills an object with shards that burst away from the player, at some speed, as soon as it wakes.</summary>
    public void AddShards(SceneObject owner, float speed, float seconds)
    {
        foreach ((Vector3 middle, Mesh mesh) in Shards)
        {
            var body = new Body { Mass = 400f, Drag = 0.8f };
            Glaze(owner.AddDebris("Shard", middle, body, new SphereCollider { Radius = 0.25f }, seconds), mesh);
        }

        // From the lower half only: a splinter at eye level would fly into the camera.
        ParticleStyle splinters = Specks.Confetti with
        {
            Burst = 40,
            Colors = [Tint, Palette.White],
            Speed = (3f, 9f),
            Shape = EmitterShape.Box(Size.WithY(height / 2f)),
            Gravity = 14f,
        };
        // Shatter requires this player on the same object. At a height of 8.5 the splinters' box
        // is 4.25 tall and centred at -2.125, so it ends at the middle of the pane.
        owner.Add(new FeedbackPlayer
        {
            ShakeStrength = 0.14f,
            Sound = GameSounds.AddSource(owner, SoundEffects.Glass),
            Particles = owner.Emit([splinters], Vector3.Up * -height / 4f, waits: true),
        });
        owner.Add(new Shatter { Speed = speed });
    }

    private static (Vector3 Middle, Mesh Mesh) Shard(Vector2[] outline)
    {
        var middle = new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, 0f);
        // Moved to the origin first, so that the shard shrinks and later tumbles about its own
        // middle; the shrinking leaves gaps between neighbours. The colour also goes by height
        // within the shard, not within the pane.
        Model plate = Shapes.Plate(outline, Tint).At(-middle).Scaled(0.72f).Edited(vertex => vertex with
        {
            Color = Color.Lerp(Palette.Water, Palette.White, 0.5f + vertex.Position.Y * 0.4f).WithAlpha(0.65f),
        });
        return (middle, plate.ToMesh());
    }

    private IEnumerable<Vector2[]> Cracks()
    {
        Vector2 Edge(int i) => Rim[i % Rim.Length] * new Vector2(width, height) / 2f;
        // Forks alternate between far and near. The last one wraps round to the first, so Rim
        // needs an even number of points; with an odd number the two would differ and the seam
        // would not close.
        Vector2 Fork(int i) => Edge(i) * (i % 2 == 0 ? 0.68f : 0.42f);
        for (int i = 0; i < Rim.Length; i++)
        {
            // Each step fills one wedge: a triangle at the centre, then two for the four-sided
            // piece between forks and rim. Ten rim points give 30 shards.
            yield return [Vector2.Zero, Fork(i), Fork(i + 1)];
            yield return [Fork(i), Edge(i), Edge(i + 1)];
            yield return [Fork(i), Edge(i + 1), Fork(i + 1)];
        }
    }

    private Model Glint(float y, float thickness)
    {
        float half = width / 2f;
        // The smaller limit wins: 1.05 for a pane of 3.5 by 8.5. The lowest glint then reaches
        // down to -3.06 - 1.05 = -4.11, just inside the edge at -4.25.
        float rise = MathF.Min(half * 0.6f, height * 0.13f);
        Vector2[] band =
            Outlines.Of((half, y - rise), (half, y - rise + thickness), (-half, y + rise + thickness), (-half, y + rise));
        return Shapes.Plate(band, Palette.White.WithAlpha(0.24f)).At(0f, 0f, 0.02f);
    }
}
