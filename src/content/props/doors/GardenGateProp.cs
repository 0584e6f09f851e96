namespace Content.Props;

/// <summary>A wrought gate that wears the flower which opens it, half on each leaf.</summary>
public static class GardenGateProp
{
    private const float Opening = 6.8f;
    private const int Bars = 6;

    public static Template Template { get; } = new("Garden Gate", root => root.AddDoor(Leaf, Opening));

    private static Mesh Leaf => field ??= Model.Group(
    [
        Model.Repeat(Bars, Bar),
        Shapes.Box(Opening / 2f, 0.26f, 0.26f, Palette.Teal).At(-Opening / 4f, 0.7f, 0f).Row(2, Vector3.Up * 4.9f),
        Shapes.Block(Opening / 2f, 1.1f, 0.14f, Palette.Teal).At(-Opening / 4f, 0.7f, 0f),

        // The half that would reach over the other leaf is pressed flat against the cut.
        PlantProp.Flower.Turned(0, 0, 22.5f).Scaled(2.1f)
            .Edited(v => v with { Position = v.Position.WithX(MathF.Max(v.Position.X, 0f)) })
            .At(-Opening / 2f, 3.7f, 0.3f),
    ]).ToMesh();

    private static Model Bar(int index)
    {
        float share = index / (Bars - 1f);
        float height = 6.1f + 1.5f * Maths.SmoothStep(0f, 1f, share);
        Model bar =
        [
            Shapes.Pole(0.11f, height - 0.2f, Palette.Teal).At(0f, 0.2f, 0f),
            Shapes.Ball(0.24f, Palette.Gold, 8).At(0f, height, 0f),
        ];
        return bar.At(-0.2f - share * (Opening / 2f - 0.42f), 0f, 0f);
    }
}
