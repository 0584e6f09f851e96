/*
 * Checks shape builders by the meshes they yield. Each named solid is paired with its expected
 * volume, which a theory compares with the volume summed from its triangles; another test cuts a
 * band into a cylinder and inspects corner colours.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Tests;

public class ShapeTests
{
    private static readonly Color Paint = Palette.Rose;
    /// <summary>
    /// A 2 by 2 square less a 1 by 1 corner has area 3, so the prism of depth 2 expects volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes come from geometry: the carved blob is a unit ball less one of half the radius, 4.19
    /// - 0.52 = 3.67.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3, Paint, bevel: 0.05f), 6f),
        ["sharp box"] = (Shapes.Box(1, 2, 3, Paint, bevel: 0f), 6f),
        ["ball"] = (Shapes.Ball(1, Paint, sides: 40), 4.19f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, Paint, sides: 40), 6.28f),
        ["cone"] = (Shapes.Cone(1, 0, 3, Paint, sides: 40), 3.14f),
        ["torus"] = (Shapes.Torus(2, 0.5f, Paint, 40, 30), 9.87f),
        ["rod"] = (Shapes.Rod(Vector3.Zero, new Vector3(0, 6, -8), 0.5f, Paint, sides: 30), 8.38f),
        ["concave prism"] = (Shapes.Prism(Ell, 2, Paint), 6f),
        ["mirrored"] = (Shapes.Box(1, 1, 1, Paint, 0.02f).At(2, 0, 0).Mirrored(), 2f),
        ["blob"] = (new Blob(Lump.Egg(Vector3.One, new Vector3(1, 2, 0.5f), Paint)).ToModel(0.08f), 4.19f),
        ["carved blob"] =
            (new Blob(Lump.Ball(default, 1, Paint), Lump.Ball(default, 0.5f, Paint) with { Carves = true })
                .ToModel(0.08f), 3.67f),
        ["banded"] = (Shapes.Cylinder(1, 2, Paint, sides: 40).Banded(0.5f, 1f, Palette.Ink), 6.28f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Measured from a point outside, a hole or a triangle that faces inward spoils the volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        (Model model, float volume) = Solids[name];
        // Each triangle spans a tetrahedron with the origin, of signed volume A·(B×C)/6; the parts
        // beyond the solid cancel out.
        float measured = Triangles(model.At(9, 7, 5).ToMesh()).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C)) / 6f);
        Assert.InRange(measured, volume * 0.97f, volume * 1.03f);
    }

    [Fact]
    public void ABandNarrowerThanATriangleHasCrispBorders()
    {
        Mesh mesh = Shapes.Cylinder(1, 4, Paint).Banded(1f, 1.5f, Palette.Ink).ToMesh();
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            float height = corners.Average(corner => mesh.Positions[corner].Y);
            Color expected = height is > 1f and < 1.5f ? Palette.Ink : Paint;
            // All three corners must match, so a triangle straddling a border and blending two
            // colours fails.
            Assert.All(corners,
                corner => Assert.True(Vector4.Distance(expected.ToVector(), mesh.Colors[corner].ToVector()) < 1e-4f));
        }

        // Without this, a mesh with no band at all could pass the loop.
        Assert.Contains(Palette.Ink, mesh.Colors);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(t => (mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]]));
}
