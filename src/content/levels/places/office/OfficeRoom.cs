using Content.Props;

namespace Content.Levels;

/// <summary>The shell of one room of the office, from a near z to the wall that ends it.</summary>
internal sealed record OfficeRoom(float Near, float Far, Color Wall, Color Carpet)
{
    public const float HalfWidth = 6.9f;
    public const float Ceiling = 10.6f;

    /// <summary>The middle of each of the two windows beside the door of an end wall.</summary>
    public const float WindowX = 4.45f;
    public const float WindowY = 4.75f;

    private const float Bay = 4.6f;

    private float Length => Near - Far;

    private float Middle => (Near + Far) / 2f;

    /// <summary>An end wall round the origin, with openings for the door and, if asked, the two windows.</summary>
    public static Model EndWall(Color wall, bool hasWindows)
    {
        const float DoorSide = GlassDoorProp.Width / 2f;
        const float Side = HalfWidth + 0.4f;
        Model Panel(float from, float to, float low, float high) =>
            Shapes.Block(to - from, high - low, 0.4f, wall, 0f).At((from + to) / 2f, low, 0f);
        Model Ledge(float height) =>
            Shapes.Block(Side - DoorSide, height, 0.55f, Palette.Trim).At((Side + DoorSide) / 2f, 0f, 0f);
        const float Head = WindowY + WindowProp.Height / 2f;
        const float Jamb = WindowProp.Width / 2f;
        Model half =
        [
            Panel(0f, Side, GlassDoorProp.Height, Ceiling + 0.5f),
            Shapes.Block(0.45f, GlassDoorProp.Height, 0.7f, Palette.Trim, 0.12f).At(DoorSide + 0.2f, 0f, 0f),
            Ledge(0.4f),
            hasWindows
                ? [Panel(DoorSide, WindowX - Jamb, 0f, Head), Panel(WindowX + Jamb, Side, 0f, Head)]
                : [Panel(DoorSide, Side, 0f, Head), Ledge(0.25f).At(0f, 3f, 0f)],
            Panel(DoorSide, Side, Head, GlassDoorProp.Height),
        ];
        return
        [
            half.Mirrored().Grounded(7f, 0.82f),
            Shapes.Block(2f * Side, 0.35f, 0.9f, Palette.Trim, 0.12f).At(0f, Ceiling - 0.3f, 0f),
            Shapes.Box(GlassDoorProp.Width + 1.1f, 0.45f, 0.8f, Palette.Trim, 0.14f).At(0f, GlassDoorProp.Height + 0.1f, 0f),
        ];
    }

    /// <summary>Floor and side walls. They cast no shadow, so the sun lights the room.</summary>
    public Model Shell()
    {
        float step = Paving.Fitted(Length, 2f);
        Model[] squares = [Shapes.Sheet(2f, step, Carpet), Shapes.Sheet(2f, step, Color.Lerp(Carpet, Palette.White, 0.28f))];
        return
        [
            Paving.Tiles(8f, Near, Far, 4, step, (column, row) => squares[(column + row) % 2]),
            Paving.Plain(0.24f, Near, Far, Palette.Trim).At(4.12f, 0f, 0f).Mirrored(),
            Paving.Slabs(3f, Near, Far, 4, step, Color.Hex(0xFFE2BD)).At(5.74f, 0f, 0f).Mirrored(),
            SideWall().Mirrored(),
        ];
    }

    /// <summary>The ceiling and its lights, to be drawn unlit: the light from below would leave it a dull pink.</summary>
    public Model Soffit()
    {
        float step = Paving.Fitted(Length, 2.8f);
        Model tile = Shapes.Sheet(2.66f, step - 0.1f, Color.Hex(0xE9E8FB));
        Model light =
        [
            tile,
            Shapes.Block(2.1f, 0.14f, step - 0.7f, Palette.Butter, 0f),
            Shapes.Block(1.8f, 0.2f, step - 1f, Color.Hex(0xFFFDE8), 0f),
        ];
        Model facingUp =
        [
            Paving.Tiles(2f * HalfWidth, Near, Far, 5, step, (column, row) => column % 2 == 1 && row % 2 == 0 ? light : tile),
            Paving.Plain(2f * HalfWidth + 1f, Near, Far, Color.Hex(0xCFCBF0)).At(0f, -0.04f, 0f),
        ];
        return facingUp.Scaled(1f, -1f, 1f).At(0f, Ceiling, 0f);
    }

    private Model SideWall()
    {
        int bays = (int)MathF.Round(Length / Bay);
        return Model.Group(
        [
            Shapes.Block(0.6f, 1.6f, Length, Wall, 0f).Grounded(1.6f, 0.75f).At(0f, 0f, Middle),
            Shapes.Block(1f, 0.25f, Length, Palette.Trim).At(0f, 1.6f, Middle),
            Shapes.Block(0.6f, 2.6f, Length, Wall, 0f).At(0f, Ceiling - 2.1f, Middle),
            Shapes.Block(0.3f, 0.2f, Length, Palette.Trim, 0f).At(0f, 6.4f, Middle),
            Shapes.Block(0.7f, Ceiling, 0.6f, Palette.Trim, 0.15f).At(0f, 0f, Near)
                .Row(bays, new Vector3(0f, 0f, -Length / bays)),
        ]).At(HalfWidth + 0.3f, 0f, 0f);
    }
}
