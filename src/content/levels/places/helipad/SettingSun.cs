namespace Content.Levels;

/// <summary>A low sun in its halo. It faces +z, and no haze dims it.</summary>
public static class SettingSun
{
    private static readonly Color Low = Color.Hex(0xFFD45E);
    private static readonly Color High = Color.Hex(0xFFFBD9);
    private static readonly Material Shine = new() { Unlit = true, Fog = 0f, Blending = Blending.Transparent };

    // The halo comes first, so that the disc is drawn over it.
    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Lathe(Outlines.Of((3, 0), (2.4f, 0), (1.8f, 0), (1.3f, 0), (0.9f, 0)), Palette.Glow, 32).Turned(90f, 0f, 0f)
            .Edited(vertex =>
                vertex with { Color = Palette.Glow.WithAlpha(0.2f * MathF.Pow(3f - vertex.Position.Length(), 2f)) }),
        Shapes.Plate(Outlines.Circle(1f, 48), High).Painted(point => Color.Lerp(Low, High, 0.5f + 0.5f * point.Y)),
    ]).ToMesh();

    public static void AddTo(SceneObject parent, Vector3 position, float radius)
    {
        SceneObject sun = parent.AddChild("Sun", position);
        sun.Transform.LocalScale = new Vector3(radius);
        sun.Show(Mesh, Shine);
    }
}
