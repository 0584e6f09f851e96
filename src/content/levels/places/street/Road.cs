/*
 * Lays the surface of the street in two passes: Between makes the long strips from one z to
 * another, and Markings adds the paint, manhole and puddles of a single stop. Strips are made for
 * the +x side and then mirrored. Flat layers are kept apart by offsets of about a hundredth, so a
 * new layer needs a height of its own.
 */
namespace Content.Levels;

/// <summary>The carriageway, its pavements, and what is painted on them or lies in them.</summary>
internal static class Road
{
    /// <summary>From the middle of the road to the shop fronts.</summary>
    public const float HalfWidth = 8.6f;

    /// <summary>
    /// Distance from the middle of the road to the kerb, so the carriageway is twice this, 7.8.
    /// </summary>
    private const float Kerb = 3.9f;
    private const float Pavement = HalfWidth - Kerb;

    private static readonly Color Asphalt = Color.Hex(0xA9AED6);

    public static Model Between(float nearZ, float farZ)
    {
        const float KerbStone = 2.4f;
        Model side =
        [
            Paving.Slabs(Pavement, nearZ, farZ, 3, 1.6f, Color.Hex(0xFFEBD6)).At(Kerb + Pavement / 2f, 0.04f, 0f),
            Paving.Tiles(0.45f, nearZ, farZ, 1, KerbStone, (_, row) =>
                Shapes.Box(0.45f, 0.26f, KerbStone, row % 2 == 0 ? Palette.Trim : Palette.Stone, 0f))
                .At(Kerb, 0f, 0f),
            Paving.Plain(0.13f, nearZ, farZ, Palette.Butter).At(Kerb - 0.6f, 0.01f, 0f),
            Paving.Plain(20f, nearZ, farZ, Color.Hex(0xF3DFCD)).At(HalfWidth + 10f, 0f, 0f),
        ];
        // The asphalt runs 14 past farZ. HighStreet ends the road at the last gate, so this also
        // floors the fire station's hall, whose back wall is at -12.
        return [Paving.Plain(2f * Kerb, nearZ, farZ - 14f, Asphalt), side.Mirrored()];
    }

    /// <summary>Round the spot where the player stops.</summary>
    public static Model Markings(int stage)
    {
        // Gives -1 at even stages and 1 at odd ones. The manhole takes this side and the puddles
        // the other, so they don't overlap.
        float side = stage % 2 * 2f - 1f;
        Model zebra = Shapes.Sheet(0.62f, 3f, Palette.Trim).At(-2.5f, 0f, 0f).Row(5, Vector3.Right * 1.25f);
        // Dashes are 2 long at a pitch of 4, which leaves gaps as long as the dashes.
        Model Dashes(float fromZ, int count) =>
            Shapes.Sheet(0.26f, 2f, Palette.Trim).At(0f, 0f, fromZ).Row(count, Vector3.Forward * -4f);
        Vector2[] arrowOutline = Outlines.Of(
            (-0.17f, -1.3f), (0.17f, -1.3f), (0.17f, 0.3f), (0.55f, 0.3f), (0, 1.4f), (-0.55f, 0.3f), (-0.17f, 0.3f));
        Model arrow = Shapes.Decal(arrowOutline, Palette.Trim);
        // Even stages have a second crossing at z = -9, so their dashes come in two runs, 7 to -5
        // and -13 to -29, that leave it free. Odd stages have one run of ten, from 7 to -29, and
        // an arrow. The negative x scale reflects the second puddle so that it doesn't look like a
        // copy.
        Model marks =
        [
            zebra.At(0f, 0f, -33f),
            stage % 2 == 0 ? [zebra.At(0f, 0f, -9f), Dashes(-13f, 5), Dashes(7f, 4)]
                : [Dashes(7f, 10), arrow.At(-1.6f, 0f, -9.5f)],
            Manhole().At(1.6f * side, 0f, stage % 2 == 0 ? -18f : -8.5f),
            Puddle().At(-2f * side, 0.01f, -22f),
            Puddle().Scaled(-0.7f, 1f, 0.7f).At(1.9f * side, 0.01f, stage % 2 == 0 ? -6f : -27f),
        ];
        // Lifts the paint clear of the asphalt at height 0.
        return marks.At(0f, 0.015f, 0f);
    }

    private static Model Manhole() =>
    [
        Shapes.Decal(Outlines.Circle(0.95f, 20), Asphalt.Scaled(0.82f)),
        Shapes.Decal(Outlines.Circle(0.8f, 20), Palette.Stone).At(0f, 0.01f, 0f),
        Shapes.Sheet(0.42f, 0.12f, Asphalt.Scaled(0.82f)).At(0.45f, 0.02f, 0f).Ring(8),
    ];

    private static Model Puddle()
    {
        // The 24 points are 15 degrees apart and the sine repeats after 8 of them, so the edge has
        // three lobes, with radii from 0.94 to 1.26, stretched by 1.3 along the road.
        Vector2[] edge = [.. Enumerable.Range(0, 24)
            .Select(i => Outlines.Polar(15f * i, 1.1f + 0.16f * MathF.Sin(i * MathF.Tau / 8f)) * new Vector2(1f, 1.3f))];
        // Dividing by 2.8 and adding 0.5 turns z from -1.4 to 1.4 into a blend from 0 to 1 along
        // the puddle.
        return
        [
            Shapes.Decal(edge, Palette.Powder)
                .Painted(point => Color.Lerp(Palette.FloorLight, Palette.Powder, point.Z / 2.8f + 0.5f)),
            Shapes.Sheet(0.7f, 0.1f, Palette.White).At(-0.1f, 0.01f, -0.2f).Row(2, new Vector3(0.25f, 0f, 0.35f)),
        ];
    }
}
