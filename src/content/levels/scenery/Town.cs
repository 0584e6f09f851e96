/*
 * Assembles houses from a wall block, a grid of openings and a roof, with every choice drawn from
 * the RandomSource passed in. House and FarHouse both hand OnWalls a function that makes one
 * opening, and OnWalls repeats it over the +z and -x walls. Skyline seeds its own source and sets
 * out rows of FarHouse. The draws share one sequence, so adding, removing or reordering one
 * changes what follows for the same seed.
 */
namespace Content.Levels;

/// <summary>Pastel houses, each standing on the origin, varied by a random source.</summary>
public static class Town
{
    public const float Storey = 4.4f;

    private static readonly Color[] Accents = [Palette.Sleeve, Palette.Teal, Palette.Danger, Palette.Azure];
    private static readonly Model[] Windows =
        [.. Enumerable.Range(0, 4).Select(i => Facades.Window(arched: i % 2 == 1, lit: i >= 2))];
    /// <summary>
    /// Must stay below Accents, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Model[] Awnings = [.. Accents.Select(accent => Facades.Awning(accent).At(0f, 3.1f, 0.05f))];

    /// <summary>
    /// Furnished on its +z and -x walls, which a player sees of a house on the +x side; mirror it for the other.
    /// </summary>
    /// <param name="dressed">How many storeys from the top get windows; the rest are out of sight.</param>
    public static Model House(float width, float depth, int storeys, Color wall, RandomSource random, int dressed = 4)
    {
        float height = storeys * Storey;
        // Picked once, so that the awnings of one house match.
        Model awning = random.Pick(Awnings);
        // Storeys count down from the top, so 0 is the top one: it gets arched windows and no
        // awning. Adding 2 to the index picks the lit window of the same shape, about one time in
        // five.
        Model Opening(int storey) =>
        [
            Windows[(storey == 0 ? 1 : 0) + (random.Value < 0.2f ? 2 : 0)],
            storey > 0 && random.Value < 0.4f ? awning : [],
        ];
        // Without this cap a low house would get windows and trim below its own foot.
        dressed = Math.Min(dressed, storeys);
        return
        [
            Shapes.Block(width, height, depth, wall, 0.3f).Grounded(height, 0.72f),
            OnWalls(width, depth, height, dressed, Opening),
            Shapes.Box(width + 0.3f, 0.3f, depth + 0.3f, Palette.Trim, 0f).At(0f, height - Storey - 0.2f, 0f)
                .Row(dressed - 1, -Vector3.Up * Storey),
            Shapes.Block(width + 1f, 0.8f, depth + 1f, Palette.Trim, 0.25f).At(0f, height - 0.1f, 0f),
            Roof(MathF.Min(width, depth), wall, random).At(0f, height + 0.7f, 0f),
        ];
    }

    /// <summary>A house for the distance, at a tenth of the triangles.</summary>
    public static Model FarHouse(float width, int storeys, Color wall, RandomSource random)
    {
        float height = storeys * Storey;
        Model window = Facades.FarWindow(Color.Lerp(Palette.Glass, wall, 0.25f));
        // The upper bound is exclusive. The four-sided cone is turned 45 degrees to bring its
        // edges in line with the walls.
        Model top = random.Range(0, 3) switch
        {
            0 => Shapes.Dome(width * 0.36f, random.Pick(Accents), 12),
            1 => Shapes.Cone(width * 0.68f, 0f, width * 0.4f, Palette.Terracotta, 0f, 4).Turned(0, 45, 0),
            _ => Shapes.Block(width * 0.5f, 3f, width * 0.5f, wall, 0f),
        };
        return
        [
            Shapes.Block(width, height, width, wall, 0f),
            OnWalls(width, width, height, Math.Min(storeys, 5), _ => window),
            Shapes.Block(width + 1f, 0.8f, width + 1f, Palette.Trim, 0f).At(0f, height, 0f),
            top.At(0f, height + 0.8f, 0f),
        ];
    }

    /// <summary>Far houses on both sides of the course and across its end, standing at a height.</summary>
    public static Model Skyline(float groundY, float endZ, int minStoreys, int maxStoreys, int seed)
    {
        var random = new RandomSource(seed);
        // The house is built on the +x side and then scaled by -1 in x for the other, which
        // mirrors its position and its furnished side wall together, so that wall faces the
        // course.
        Model Far(float x, float z, int extra = 0) =>
            FarHouse(random.Range(11f, 15f), random.Range(minStoreys, maxStoreys + 1) + extra, random.Pick(Palette.Walls), random)
                .At(MathF.Abs(x), groundY, z).Scaled(x < 0f ? -1f : 1f, 1f, 1f);
        int rows = (int)(-endZ / 24f) + 1;
        // In the first group i / 4 is the row and i / 2 % 2 the near or far rank. For i = 6 that
        // is row 1 in the far rank: z = -36, x 60 to 67 out, and one extra storey.
        return
        [
            Model.Repeat(rows * 4, i =>
                Far(Course.Side(i) * (34f + i / 2 % 2 * 26f + random.Range(0f, 7f)), -12f - i / 4 * 24f, i / 2 % 2)),
            Model.Repeat(9, i => Far((i - 4) * 15f + random.Range(-2f, 2f), endZ - 22f - i % 2 * 16f)),
            Model.Repeat(14, i => Far((i - 6.5f) * 19f, endZ - 65f - i % 3 * 12f, 2)),
            Paving.Land(Palette.Stone).At(0f, groundY - 0.1f, endZ / 2f),
        ];
    }

    public static Model WaterTower(Color roof, Color? tank = null) =>
    [
        Shapes.Pole(0.14f, 2.2f, Palette.Iron, 4).At(1.1f, 0f, 1.1f).Ring(4),
        Shapes.Cylinder(1.8f, 2.8f, tank ?? Palette.Wood, 0f, 12)
            .Banded(0.5f, 0.7f, Palette.Trim).Banded(2f, 2.2f, Palette.Trim).At(0f, 2f, 0f),
        Shapes.Cone(2.2f, 0f, 1.6f, roof, 0f, 12).At(0f, 4.8f, 0f),
    ];

    /// <summary>
    /// Size is the shorter side of the house, so the roof fits a plan that is not square.
    /// </summary>
    private static Model Roof(float size, Color wall, RandomSource random) => random.Range(0, 4) switch
    {
        0 =>
        [
            Shapes.Dome(size * 0.4f, Color.Lerp(random.Pick(Accents), Palette.White, 0.2f), 20),
            Shapes.Pole(0.1f, 1.4f, Palette.Trim, 4).At(0f, size * 0.4f, 0f),
            Shapes.Ball(0.4f, Palette.Gold, 8).At(0f, size * 0.4f + 1.5f, 0f),
        ],
        1 => WaterTower(random.Pick(Accents)).At(-size * 0.15f, 0f, size * 0.15f),
        2 =>
        [
            Shapes.Block(size * 0.6f, 2.6f, size * 0.6f, wall, 0.2f),
            Shapes.Block(size * 0.6f + 1f, 0.55f, size * 0.6f + 1f, Color.Lerp(random.Pick(Accents), Palette.White, 0.3f), 0.2f)
                .At(0f, 2.5f, 0f),
        ],
        _ =>
        [
            Shapes.Prism(Outlines.Of((-size / 2, 0), (size / 2, 0), (0, size * 0.36f)), size, Palette.Terracotta, 0.2f),
            Shapes.Block(1f, size * 0.4f, 1f, Palette.Trim).At(-size * 0.25f, 0f, size * 0.2f),
        ],
    };

    /// <summary>
    /// Openings are made facing +z at the origin. The side wall is laid out the same way, pushed
    /// out by half the width and only then turned to face -x.
    /// </summary>
    private static Model OnWalls(float width, float depth, float height, int storeys, Func<int, Model> opening)
    {
        Model Wall(float length)
        {
            // At least one bay, however short the wall. A length of 11 gives 3, centred at about
            // -3.67, 0 and 3.67.
            int bays = Math.Max((int)(length / 3.3f), 1);
            return Model.Repeat(bays * storeys, i =>
                opening(i / bays).At(length * ((i % bays + 0.5f) / bays - 0.5f), height - (i / bays + 1) * Storey + 0.7f, 0f));
        }

        return [Wall(width).At(0f, 0f, depth / 2f), Wall(depth).At(0f, 0f, width / 2f).Turned(0, -90, 0)];
    }
}
