/*
 * Builds four alternative ground coverings as static models, all spanning Near to Far along z.
 * Paving lays the base surface, and thin decals go a hundredth or two above it so that coplanar
 * faces don't fight. The concrete and the plates share Border for their striped edges. Nothing is
 * cached, so each call builds its model afresh.
 */
namespace Content.Levels;

/// <summary>What is laid over the building site's sand at each stop. Each floor runs from z = 10 to -38.</summary>
internal static class SiteFloors
{
    private const float Near = Course.StageLength - Course.GateDistance;
    private const float Far = -Course.GateDistance;
    private const float Width = 9.6f;

    /// <summary>The winding prints of two great tyres, and the puddles beside them.</summary>
    public static Model Ruts()
    {
        Color print = Color.Hex(0xE9C192);
        Model tread =
            Shapes.Decal(Outlines.Of((-0.5f, 0), (0, 0.24f), (0.5f, 0), (0.5f, 0.28f), (0, 0.52f), (-0.5f, 0.28f)), print);
        // Pushes each point of a unit circle in or out by up to 14 percent, so the shore wavers
        // without crossing itself.
        Vector2[] shore =
            [.. Outlines.Circle(1f, 30).Select(point => point * (1f + 0.14f * MathF.Sin(3.5f * point.X + 2.5f * point.Y)))];
        Model puddle = [Shapes.Decal(shore, print).Scaled(1.14f), Shapes.Decal(shore, Palette.FloorDark).At(0f, 0.02f, 0f)];
        // The 76 prints follow a sine path, and each is yawed to the path's slope: 0.8 * 0.09 /
        // 0.62 is about 0.116 radians, or 6.6 degrees. Change the sway or the spacing and the 6.5
        // must follow.
        return
        [
            Model.Repeat(76, i => tread.At(1.5f, 0f, 0f).Mirrored()
                .Turned(0f, -6.5f * MathF.Cos(i * 0.09f), 0f).At(0.8f * MathF.Sin(i * 0.09f), 0f, Near - i * 0.62f)),
            puddle.Scaled(0.75f, 1f, 0.8f).At(0.7f, 0.01f, -12f),
            puddle.Scaled(1.1f, 1f, 1.7f).At(-3.6f, 0.01f, -20f),
        ];
    }

    public static Model Concrete() => [Paving.Slabs(Width, Near, Far, 4, 2.4f, Color.Hex(0xE4E0F4)), Border(Palette.Butter)];

    public static Model Boards()
    {
        Model nails = Shapes.Decal(Outlines.Circle(0.06f, 6), Palette.Wood.Scaled(0.85f)).At(0.2f, 0.01f, 0f).Mirrored();
        Model planks =
        [
            Paving.Slabs(1.2f, Near, Far, 1, 6f, Color.Hex(0xF9DDBA), seed: 4),
            nails.At(0f, 0f, Near - 0.35f).Row(8, Vector3.Forward * -6f),
        ];
        // Eight boards of 1.2 fill the width of 9.6. The z shift cycles through 0.9, -0.9 and 0,
        // so the joints of neighbours never line up.
        return Model.Repeat(8, i => planks.At((i - 3.5f) * 1.2f, 0f, i * 2 % 3 * -0.9f + 0.9f));
    }

    /// <summary>Steel plates with a raised tread.</summary>
    public static Model Plates()
    {
        Color steel = Color.Hex(0xBFE3F2);
        Model rib = Shapes.Decal(Outlines.Of((-0.34f, 0), (0, -0.09f), (0.34f, 0), (0, 0.09f)), Color.Hex(0xE2F5FC));
        // Ribs alternate between 45 and 135 degrees in a chequer, and twelve columns of 0.8 fill
        // the width.
        return
        [
            Paving.Slabs(Width, Near, Far, 3, 3.2f, steel),
            Paving.Tiles(Width, -2.8f, -28.4f, 12, 0.8f, (column, row) => rib.Turned(0f, (column + row) % 2 * 90f + 45f, 0f))
                .At(0f, 0.015f, 0f),
            Border(Palette.Peach),
        ];
    }

    /// <summary>
    /// Thirty stripes at 1.6 cover the 48 from Near to Far. The strip is centred 0.4 inside the
    /// edge, so its outer side meets the floor's.
    /// </summary>
    private static Model Border(Color stripe) => Model.Group(
    [
        Paving.Plain(0.8f, Near, Far, Palette.Trim),
        Shapes.Decal(Outlines.Of((-0.4f, 0), (0.4f, 0.6f), (0.4f, 1.4f), (-0.4f, 0.8f)), stripe).At(0f, 0.015f, Near)
            .Row(30, Vector3.Forward * -1.6f),
    ]).At(Width / 2f - 0.4f, 0.03f, 0f).Mirrored();
}
