namespace Content.Levels;

/// <summary>Girders, lattices and scaffolding, each standing on the origin.</summary>
public static class Steelwork
{
    /// <summary>A square mast of so many bays, each as tall as it is wide.</summary>
    public static Model Lattice(float width, int bays, Color color)
    {
        float half = width / 2f;
        Model brace = Shapes.Strut(new Vector3(-half, 0f, half), new Vector3(half, width, half), width * 0.06f, color);
        return Model.Group(
        [
            Shapes.Pole(width * 0.1f, width * bays, color, 5).At(half, 0f, half),
            Model.Repeat(bays, bay => brace.Scaled(bay % 2 * 2 - 1, 1f, 1f).At(0f, bay * width, 0f)),
        ]).Ring(4);
    }

    /// <summary>A bar along x round the origin, with slanting stripes on its face.</summary>
    public static Model HazardBar(float length, float height, float depth, Color color, Color stripe)
    {
        float half = height * 0.41f;
        int stripes = (int)(length / (half * 4f));
        Model slant = Shapes.Plate(Outlines.Of((-1.6f, -1), (0.3f, -1), (1.6f, 1), (-0.3f, 1)), stripe).Scaled(half);
        return
        [
            Shapes.Box(length, height, depth, color, height * 0.09f),
            slant.At(-2f * half * (stripes - 1), 0f, depth / 2f + 0.015f).Row(stripes, Vector3.Right * half * 4f),
        ];
    }

    /// <summary>A girder along x round the origin, with a row of holes in its web.</summary>
    public static Model Girder(float length, Color color)
    {
        int holes = (int)(length / 1.3f);
        return
        [
            Shapes.Box(length, 0.9f, 0.4f, color.Scaled(0.9f), 0f),
            Shapes.Box(length, 0.2f, 0.9f, color, 0.06f).At(0f, -0.5f, 0f).Row(2, Vector3.Up),
            Shapes.Plate(Outlines.Circle(0.17f, 8), Palette.Trim).At(-0.65f * (holes - 1), 0f, 0.22f)
                .Row(holes, Vector3.Right * 1.3f),
        ];
    }

    /// <summary>A tower of poles and boards, three units square and three to a lift.</summary>
    public static Model Scaffold(int lifts, Color poles)
    {
        Model lift =
        [
            Shapes.Strut(new Vector3(-1.4f, 0.2f, 1.4f), new Vector3(1.4f, 2.8f, 1.4f), 0.08f, Palette.Trim).Mirrored(),
            Shapes.Box(3.4f, 0.26f, 3.1f, Palette.Wood).At(0f, 3f, 0f),
        ];
        return
        [
            Shapes.Pole(0.14f, lifts * 3f + 1.4f, poles).At(1.4f, 0f, 1.4f).Ring(4),
            lift.Row(lifts, Vector3.Up * 3f),
            Shapes.Strut(new Vector3(-1.4f, 0f, 1.4f), new Vector3(1.4f, 0f, 1.4f), 0.1f, poles).At(0f, lifts * 3f + 1.2f, 0f)
                .Ring(4),
        ];
    }

    /// <summary>A block of flats going up: finished storeys below, and a bare frame above.</summary>
    public static Model RisingBlock(int finished, int bare, Color wall, Color frame)
    {
        const float Width = 11f;
        Model windows = Facades.Window(arched: false, lit: false).At(-3.4f, 0.8f, Width / 2f).Row(3, Vector3.Right * 3.4f);
        Model slab = Shapes.Block(Width + 0.7f, 0.45f, Width + 0.7f, Palette.Trim, 0.12f).At(0f, Town.Storey - 0.2f, 0f);
        Model posts = Shapes.Block(0.6f, Town.Storey, 0.6f, frame, 0f).At(0f, 0f, 5f).Row(2, Vector3.Right * 5f).Ring(4);
        Model brace = Shapes.Strut(new Vector3(-5f, 0f, 5f), new Vector3(0f, Town.Storey, 5f), 0.2f, frame);
        Model beams = Shapes.Box(Width, 0.6f, 0.7f, frame, 0f).At(0f, Town.Storey, 5f).Ring(4);
        Vector3 up = Vector3.Up * Town.Storey;
        return
        [
            Shapes.Block(Width, finished * Town.Storey, Width, wall, 0.25f).Grounded(6f, 0.78f),
            Model.Group([windows, windows.Turned(0f, -90f, 0f), slab]).Row(finished, up),
            Model.Repeat(bare, storey => Model.Group([posts, beams, brace.Scaled(storey % 2 * 2 - 1, 1f, 1f)])
                .At(up * (finished + storey))),
        ];
    }
}
