/*
 * Builds a crowded street scene for measuring the engine and reports its size in triangles. Build
 * sets up the camera, floor, street, figures and rope in turn. Side models one side of the street
 * from railing posts, trees and houses, and is mirrored to give both. Figure models one body,
 * whose mesh is shared by four skinned renderers.
 */
using Content.Art;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>A scene as full as a stage gets: two rows of houses, railings, trees, four skinned figures and a rope.</summary>
internal static class BusyStreet
{
    /// <returns>How many triangles its meshes hold.</returns>
    public static int Build()
    {
        Transform eye = new SceneObject("Camera").Add<Camera>().Transform;
        eye.Position = new Vector3(0, 7, 0);
        // Everything stands at negative z, so the camera is turned half round and tilted by 13
        // degrees.
        eye.Rotation = Quaternion.Euler(13, 180, 0);

        Mesh floor = Shapes.Sheet(40, 200, Palette.FloorLight, 4, 20).At(0, 0, -95).ToMesh();
        new SceneObject("Floor").Show(floor, Materials.Matte).CastsShadows = false;
        Mesh street = Side().Mirrored().ToMesh();
        new SceneObject("Street").Show(street, Materials.Matte);

        // The whole body hangs on bone 0 with an identity bind matrix, so each owner's own
        // transform can serve as the only bone.
        Mesh figure = Figure().OnBone(0).ToMesh([Matrix4x4.Identity]);
        Vector3[] places = [new(0, 0, -13), new(2.8f, 0, -20), new(-2.9f, 0, -17), new(-1, 0, -22)];
        foreach (Vector3 place in places)
        {
            var owner = new SceneObject("Figure");
            owner.Transform.Position = place;
            owner.Add(new SkinnedMeshRenderer { Mesh = figure, Bones = [owner.Transform], Material = Materials.Toy });
        }

        var strands = new Material { Texture = Texture.Stripes(Palette.Orange, Palette.Gold) };
        LineRenderer rope = new SceneObject("Rope").Add(new LineRenderer { Strands = 2, Width = 0.16f, Material = strands });
        rope.SetPoint(0, new Vector3(-1, 4.4f, -2.5f));
        rope.SetPoint(1, places[0] + new Vector3(0, 1.6f, 0.6f));
        // The shared figure mesh counts once for each of the four places; the rope is left out.
        return floor.TriangleCount + street.TriangleCount + places.Length * figure.TriangleCount;
    }

    private static Model Side()
    {
        Model post = [Shapes.Cylinder(0.14f, 1.6f, Palette.Trim, sides: 8), Shapes.Ball(0.25f, Palette.Gold, 10).At(0, 1.8f, 0)];
        Model tree = [Shapes.Cylinder(0.25f, 3, Palette.DarkWood), Shapes.Ball(1.1f, Palette.Leaf, 18).At(0.7f, 3.8f, 0).Ring(4)];
        return
        [
            post.At(5, 0, -12).Row(40, new Vector3(0, 0, -1.2f)),
            tree.At(4.4f, 0, -30).Row(3, new Vector3(0, 0, -14)),
            Model.Repeat(12, i => House(Palette.Walls[i % Palette.Walls.Count]).At(12 - i * 0.4f, 0, -36 - i * 8)),
        ];
    }

    private static Model House(Color wall)
    {
        Model panes = Shapes.Box(0.5f, 1.7f, 0.3f, Palette.Glass).At(0.3f, 0, 0).Mirrored();
        Model window = [Shapes.Box(1.4f, 2, 0.2f, Palette.Trim), panes];
        // Two rows in turn make a grid of nine windows, at x = -2.2, 0 and 2.2 and heights 2.5,
        // 5.7 and 8.9.
        Model front = window.At(-2.2f, 2.5f, 3.5f).Row(3, new Vector3(2.2f, 0, 0)).Row(3, new Vector3(0, 3.2f, 0));
        Model roof = Shapes.Block(7.6f, 0.6f, 7.6f, Palette.Trim).At(0, 12, 0);
        // The same windows are used again, a quarter turn round, so two of the walls have them and
        // the others stay bare.
        return [Shapes.Block(7, 12, 7, wall), roof, front, front.Turned(0, -90, 0)];
    }

    private static Model Figure()
    {
        Lump arm = Lump.Limb(new Vector3(0.5f, 1.9f, 0), new Vector3(1.2f, 1.5f, 0.3f), 0.2f, 0.25f, Palette.Orange);
        Lump leg = Lump.Limb(new Vector3(0.3f, 1.1f, 0), new Vector3(0.45f, 0.25f, 0), 0.25f, 0.28f, Palette.Violet);
        Lump body = Lump.Egg(new Vector3(0, 1.55f, 0), new Vector3(0.55f, 0.7f, 0.45f), Palette.Orange);
        Lump head = Lump.Ball(new Vector3(0, 2.85f, 0), 0.75f, Palette.Orange);
        // Only one arm and one leg are modelled; the flipped copies give the other side.
        return new Blob(arm, arm.Flipped(), leg, leg.Flipped(), body, head).ToModel(cell: 0.068f);
    }
}
