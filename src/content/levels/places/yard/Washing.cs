/*
 * Models washing lines and a laundry basket. Line works out how many garments fit, bends a cord
 * with one inner point for each, and pegs a Garment there, tilted to the cord. Garment picks
 * colour and cut from a running index, and its shapes hang down from y = 0, where the cord passes.
 */
namespace Content.Levels;

/// <summary>Laundry pegged out to dry.</summary>
internal static class Washing
{
    private const float Spacing = 2.05f;
    private const float Cloth = 0.08f;

    private static readonly Color[] Dyes =
        [Palette.Glass, Palette.Blossom, Palette.White, Palette.Gold, Palette.Lilac, Palette.Teal, Palette.Terracotta];

    /// <summary>A full line between two points on the x axis, so that it can swing about that axis.</summary>
    public static Model Line(float length, int firstGarment)
    {
        // A length of 14 gives 6 - 1 = 5 garments on a cord of 6 segments and 7 points. The end
        // points stay empty, which is why garment i hangs at i + 1 and takes its tilt from the
        // points on either side. A line shorter than 4.1 holds none.
        int count = (int)(length / Spacing) - 1;
        Vector3[] cord =
            Shapes.Bend(Vector3.Right * -length / 2f, Vector3.Up * -length * 0.1f, Vector3.Right * length / 2f, count + 1);
        Model pegs = Shapes.Box(0.12f, 0.4f, 0.2f, Palette.DarkWood, 0f).At(0.42f, 0f, 0f).Mirrored();
        return
        [
            Shapes.Tube(cord, _ => 0.045f, Palette.Trim, 4),
            Model.Repeat(count, i => Model.Group([Garment(firstGarment + i), pegs])
                .Turned(Quaternion.FromTo(Vector3.Right, cord[i + 2] - cord[i])).At(cord[i + 1])),
        ];
    }

    public static Model Basket =>
    [
        Shapes.Cone(0.8f, 1.05f, 0.95f, Palette.Wood, 0.1f, 12).Banded(0.3f, 0.42f, Palette.DarkWood).Grounded(),
        Shapes.Torus(1.05f, 0.12f, Palette.DarkWood, 12, 5).At(0f, 0.95f, 0f),
        Model.Repeat(4, i => Shapes.Ball(0.55f, Dyes[i], 8).At(0.4f, 1f + 0.08f * i, 0f).Turned(0f, 90f * i, 0f)),
    ];

    /// <summary>
    /// Seven dyes against five cuts make the pairs repeat after 35. The index must not be negative.
    /// White cloth gets a rose stripe, as a white one would vanish.
    /// </summary>
    private static Model Garment(int index)
    {
        Color dye = Dyes[index % Dyes.Length];
        Color stripe = dye == Palette.White ? Palette.Rose : Palette.White;
        return (index % 5) switch
        {
            0 => Cut(dye, (0.55f, 0), (1.05f, -0.5f), (0.8f, -0.85f), (0.55f, -0.62f), (0.55f, -1.7f))
                .Banded(-1.25f, -0.95f, stripe),
            1 => Cut(dye, (0.55f, 0), (0.72f, -2.1f), (0.18f, -2.1f), (0.03f, -0.75f)).Banded(-0.24f, 0f, stripe),
            2 => Cut(dye, (0.85f, 0), (0.85f, -2.1f)).Banded(-1.85f, -1.65f, stripe).Banded(-1.45f, -1.25f, stripe),
            3 => Sock(dye).Banded(-0.35f, 0f, stripe).At(0.42f, 0f, 0f).Row(2, Vector3.Right * -0.84f),
            _ => Cut(dye, (0.5f, 0), (0.36f, -0.7f), (0.95f, -1.9f), (0.4f, -2.05f)).Banded(-0.85f, -0.62f, stripe),
        };
    }

    /// <summary>A garment from the right half of its outline.</summary>
    private static Model Cut(Color dye, params (float X, float Y)[] half)
    {
        // The half runs from top to bottom and returns mirrored from bottom to top, which closes
        // the outline. (0.85, 0), (0.85, -2.1) becomes a rectangle 1.7 wide.
        Vector2[] outline = Outlines.Of([.. half, .. half.Reverse().Select(point => (-point.X, point.Y))]);
        return Shapes.Prism(outline.Rounded(0.1f, 1), Cloth, dye, 0f);
    }

    private static Model Sock(Color dye) =>
        Shapes.Prism(Outlines.Of((-0.2f, 0), (0.2f, 0), (0.2f, -0.85f), (0.58f, -1.1f), (0.4f, -1.45f), (-0.2f, -1.1f))
            .Rounded(0.12f, 1), Cloth, dye, 0f);
}
