/*
 * Hangs a sun on a parent object as two unlit meshes, a graded disc and a larger transparent halo,
 * whose meshes and materials are built once and shared between suns.
 */
namespace Content.Levels;

/// <summary>A low sun in its halo. It faces +z, and no haze dims it.</summary>
public static class SettingSun
{
    private const float HaloSize = 3f;

    private static Mesh Quad => field ??= new Mesh(
        [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)],
        [.. Enumerable.Repeat(Vector3.Forward, 4)],
        [.. Enumerable.Repeat(Palette.White, 4)],
        [0, 1, 2, 0, 2, 3])
    {
        Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
    };

    private static Mesh Disc => field ??= Shapes.Plate(Outlines.Circle(1f, 48), Palette.White)
        .Painted(point => Color.Lerp(Color.Hex(0xFFD45E), Color.Hex(0xFFFBD9), 0.5f + 0.5f * point.Y)).ToMesh();

    /// <summary>
    /// Alpha holds at 0.85 up to 1/6 from the texture's centre and fades to nothing at 1/2. With
    /// HaloSize at 3 the disc's edge falls exactly on that 1/6, so the glow starts fading there.
    /// </summary>
    private static Material Halo => field ??= new()
    {
        Unlit = true,
        Fog = 0f,
        DoubleSided = true,
        Blending = Blending.Transparent,
        Texture = Texture.Paint(64, 64, uv => Color.Hex(0xFFE08A).WithAlpha(0.85f * MathF.Pow(Maths.Clamp01(1.5f - 3f * (uv - new Vector2(0.5f)).Length()), 2f))),
    };

    private static Material Shine => field ??= new() { Unlit = true, Fog = 0f };

    public static void AddTo(SceneObject parent, Vector3 position, float radius)
    {
        SceneObject sun = parent.AddChild("Sun", position);
        sun.Transform.LocalScale = new Vector3(radius);
        sun.Show(Disc, Shine);
        // A child of the scaled sun, so its offset and size are in sun radii; it sits behind the
        // disc.
        SceneObject halo = sun.AddChild("Halo", Vector3.Forward * -0.2f);
        halo.Transform.LocalScale = new Vector3(HaloSize);
        halo.Show(Quad, Halo);
    }
}
