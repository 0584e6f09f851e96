/*
 * Builds the chimneys, glass roofs, tiled huts and aerials that the roofs and the distant town
 * share, and holds the style of chimney smoke. Hut sets Tiles on top of its walls, and the two fit
 * because both take the height of the gable from Rise. Sizes come in as arguments, while counts of
 * bricks, bays and ribs are worked out from them.
 */
using Content.Effects;
using Engine.Particles;

namespace Content.Levels;

/// <summary>What sticks out of any roof. Each stands on the origin.</summary>
internal static class RoofFittings
{
    /// <summary>
    /// Made once as a changed copy of Specks.Puffs, and the same instance is returned afterwards.
    /// </summary>
    public static ParticleStyle Smoke => field ??= Specks.Puffs with
    {
        Loop = true,
        Rate = 1.8f,
        Shape = EmitterShape.Cone(12f, 0.1f),
        Speed = (1.2f, 1.6f),
        Drag = 0f,
        Lifetime = (2.6f, 3.2f),
        Size = (0.9f, 1.5f),
    };

    /// <summary>A brick stack whose two pots end 1.5 above its height.</summary>
    public static Model Chimney(float height, Color brick)
    {
        Model pot = Shapes.Lathe(Outlines.Of((0.42f, 0), (0.3f, 0.85f), (0.42f, 0.85f), (0.42f, 1.1f), (0.25f, 1.1f)),
            Palette.Terracotta, 10);
        Model odd = Shapes.Plate(Outlines.Rectangle(0.7f, 0.3f), Color.Lerp(brick, Palette.Trim, 0.5f));
        // Odd bricks sit 0.75 apart in height, 0.02 in front of the stack's face. Their x runs
        // through -2, 1, -1, 2, 0 times 0.32, which looks irregular without a random source. A
        // height of 2.6 gives (int)3.47 - 1 = 2 bricks; the count turns negative below 0.75.
        return
        [
            Shapes.Block(2.3f, height, 1.5f, brick, 0.1f).Grounded(height, 0.75f),
            Model.Repeat((int)(height / 0.75f) - 1, i => odd.At((i * 3 % 5 - 2) * 0.32f, 0.75f * (i + 1), 0.77f)),
            Shapes.Block(2.8f, 0.45f, 2f, Palette.Trim, 0.14f).At(0f, height, 0f),
            pot.At(0.58f, height + 0.4f, 0f).Mirrored(),
        ];
    }

    /// <summary>A gabled box of glass: low it is a skylight, on walls a greenhouse.</summary>
    public static Model GlassRoof(float width, float walls, float depth, Color frame)
    {
        float half = width / 2f;
        float ridge = walls + width * 0.38f;
        // Rounded so that whole bays fill the depth: 5.2 gives 4 bays of 1.3, and 4 gives 3 of
        // 1.33. The depth must exceed 0.65, since the rib spacing is divided by this count.
        int bays = (int)MathF.Round(depth / 1.3f);
        Model Bar(Vector3 from, Vector3 to) => Shapes.Rod(from, to, 0.08f, frame, 4);
        Model rib = [Bar(new(half, 0f, 0f), new(half, walls, 0f)), Bar(new(half, walls, 0f), new(0f, ridge, 0f))];
        return
        [
            Shapes.Prism(Outlines.Of((-half, 0), (half, 0), (half, walls), (0, ridge), (-half, walls)), depth, Palette.Glass, 0f)
                .Painted(point => Color.Lerp(Palette.Glass, Palette.FloorLight, point.Y / ridge)),
            Shapes.Block(width + 0.35f, 0.5f, depth + 0.35f, frame, 0.1f),
            rib.Mirrored().At(0f, 0f, depth / 2f).Row(bays + 1, new Vector3(0f, 0f, -depth / bays)),
            Bar(new(0f, ridge, depth / 2f), new(0f, ridge, -depth / 2f)),
            Bar(new(half, walls, depth / 2f), new(half, walls, -depth / 2f)).Mirrored(),
            Bar(new(half, walls, depth / 2f), new(-half, walls, depth / 2f)),
            Bar(new(0f, 0f, depth / 2f), new(0f, ridge, depth / 2f)),
        ];
    }

    /// <summary>A pitched roof with ribs of tile, its ridge along z and its eaves on y = 0.</summary>
    public static Model Tiles(float width, float depth, Color tile, int courses = 4)
    {
        const float Pitch = 36f;
        // Length of one slope from ridge to eaves; the 0.5 added below is the overhang past the
        // wall. A width of 4.4 gives 2.72, so four courses advance 0.8 each.
        float slope = width / 2f / MathF.Cos(Pitch * Maths.DegreesToRadians);
        float step = (slope + 0.5f) / courses;
        // Courses are laid flat along +x, each 0.15 longer than its step to overlap the next and
        // tipped 7 degrees to raise its lower edge. The pitch is applied afterwards to the whole
        // side.
        Model side = Model.Repeat(courses, i => Shapes.Box(step + 0.15f, 0.24f, depth, tile.Scaled(1f - i % 2 * 0.06f), 0f)
            .Turned(0f, 0f, 7f).At(step * (i + 0.5f), 0.1f, 0f));
        Model roof = [side.Turned(0f, 0f, -Pitch).Mirrored(), Shapes.Block(0.6f, 0.3f, depth + 0.2f, Palette.Trim, 0f)];
        return roof.At(0f, Rise(width), 0f);
    }

    /// <summary>Walls with a gable to the front, under <see cref="Tiles"/>.</summary>
    public static Model Hut(float width, float height, float depth, Color wall, Color tile, int courses = 4) =>
    [
        Shapes.Prism(Outlines.Of((-width / 2, 0), (width / 2, 0), (width / 2, height), (0, height + Rise(width)),
            (-width / 2, height)), depth, wall, 0f)
            .Grounded(height, 0.75f),
        Tiles(width, depth + 0.8f, tile, courses).At(0f, height, 0f),
    ];

    public static Model Aerial(float height) =>
    [
        Shapes.Pole(0.07f, height, Palette.Iron, 4),
        Model.Repeat(3, i => Shapes.Box(2.2f - 0.5f * i, 0.09f, 0.09f, Palette.Iron, 0f).At(0f, height - 1.3f + 0.5f * i, 0f)),
    ];

    /// <summary>
    /// Half the width times the tangent of 36 degrees (0.7265 / 2 = 0.363). It must change together
    /// with Pitch in Tiles, or roof and gable part.
    /// </summary>
    private static float Rise(float width) => width * 0.363f;
}
