namespace Content.Levels;

/// <summary>What is fixed to a wall. Each piece faces +z from the plane z = 0, with its sill at the origin.</summary>
public static class Facades
{
    public static Model Window(bool arched, bool lit)
    {
        Vector2[] Pane(float width, float height) => arched
            ? Outlines.Arch(width, height, 6)
            : Outlines.Of((-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));
        (Color low, Color high) = lit ? (Palette.Butter, Palette.Lamplight) : (Palette.Glass.Scaled(0.88f), Palette.FloorLight);
        return
        [
            Shapes.Plate(Pane(2f, 2.9f), Palette.Trim).At(0f, 0f, 0.06f),
            Shapes.Plate(Pane(1.5f, 2.45f), low).Painted(point => Color.Lerp(low, high, point.Y / 2.6f)).At(0f, 0.2f, 0.1f),
            Shapes.Plate(Outlines.Rectangle(0.12f, 2.5f), Palette.Trim).At(0f, 1.45f, 0.14f),
            Shapes.Plate(Outlines.Rectangle(1.6f, 0.12f), Palette.Trim).At(0f, 1.55f, 0.14f),
            Shapes.Box(2.4f, 0.26f, 0.5f, Palette.Trim, 0f).At(0f, 0f, 0.2f),
        ];
    }

    /// <summary>A single pane, for buildings too far off to show more.</summary>
    public static Model FarWindow(Color glass) => Shapes.Plate(Outlines.Rectangle(1.5f, 2.3f), glass).At(0f, 1.3f, 0.15f);

    /// <summary>A striped canopy that hangs from the origin.</summary>
    public static Model Awning(Color color, float width = 2.6f, int stripes = 5)
    {
        float stripe = width / stripes;
        Vector2[] scallop =
            [new(stripe / 2, 0f), new(-stripe / 2, 0f), .. Outlines.Arc(stripe / 2, 180f, 360f, 3, new Vector2(0f, -0.15f))];
        Model Strip(Color paint) =>
        [
            Shapes.Sheet(stripe, 1.4f, paint).At(0f, 0f, 0.7f).Turned(35, 0, 0),
            Shapes.Sheet(stripe, 1.4f, paint.Scaled(0.85f)).Turned(180, 0, 0).At(0f, 0f, 0.7f).Turned(35, 0, 0),
            Shapes.Plate(scallop, paint).At(0f, -0.8f, 1.147f),
        ];
        return Model.Repeat(stripes, i => Strip(i % 2 == 0 ? color : Palette.White).At(stripe * (i + 0.5f) - width / 2f, 0f, 0f));
    }
}
