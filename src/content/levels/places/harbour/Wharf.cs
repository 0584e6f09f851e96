/*
 * Builds the timber deck that repeats at each stop, and holds the measurements that Harbour also
 * uses for its floors. Decking gives the boards of a wharf and of the gangway to the next, and
 * Edging gives the fences and kerbs round them. The stop is at z 0 and the way on is toward -z, so
 * a near edge has a larger z than a far one.
 */
namespace Content.Levels;

/// <summary>One stage's timber deck, with its stop at the origin, and the gangway that leads on from it.</summary>
internal static class Wharf
{
    public const float HalfWidth = 5.2f;
    public const float GangwayHalfWidth = 2.7f;

    // A wharf reaches from a little behind its stop to where the gangway to the next one begins.
    public const float Behind = 3f;
    /// <summary>
    /// With Behind this makes a deck 33 long, from z 3 to -30.
    /// </summary>
    public const float Ahead = 30f;

    private static readonly Color[] Bleached =
        [Color.Hex(0xFAE6CE), Color.Hex(0xF8E0C2), Color.Hex(0xF5D8B8), Color.Hex(0xF2D1B0)];
    private static readonly Color Painted = Color.Hex(0xBFE8E2);

    /// <summary>
    /// Near must be larger than far, since their difference is the length of the beam underneath.
    /// </summary>
    public static Model Boards(float halfWidth, float near, float far, int across)
    {
        // Seeding with the number of boards across gives the same pattern at each call with that
        // number, so the gangways repeat one another.
        var random = new RandomSource(across);
        float width = 2f * halfWidth / across;
        Model[] shades = [.. Bleached.Select(Board)];
        Model painted = Board(Painted);
        // A board is 0.05 narrower than its column and 0.07 shorter than its row. The gaps show
        // the block below, whose top is at -0.03.
        Model Board(Color color) =>
        [
            Shapes.Sheet(width - 0.05f, 0.93f, color),
            Shapes.Decal(Outlines.Circle(0.06f, 5), Palette.Wood.Scaled(0.9f))
                .At(width / 2f - 0.25f, 0.01f, 0f).Mirrored(),
        ];
        return
        [
            Paving.Tiles(2f * halfWidth, near, far, across, 1f, (_, _) => random.Value < 0.1f ? painted : random.Pick(shades)),
            Shapes.Block(2f * halfWidth, 0.6f, near - far, Color.Hex(0xD6AB8C), 0f).At(0f, -0.63f, (near + far) / 2f),
        ];
    }

    /// <summary>
    /// The gangway ends at Behind - StageLength, which is the near edge of the next wharf seen from
    /// this stop.
    /// </summary>
    public static Model Decking() =>
    [
        Boards(HalfWidth, Behind, -Ahead, 3),
        Paving.Plain(0.5f, Behind, -Ahead, Palette.Powder).At(HalfWidth - 0.9f, 0.02f, 0f).Mirrored(),
        Boards(GangwayHalfWidth, -Ahead, Behind - Course.StageLength, 1),
    ];

    public static Model Edging()
    {
        const float Gangway = Course.StageLength - Ahead - Behind;
        const float Shoulder = HalfWidth - GangwayHalfWidth;
        // Spans x 2.7 to 5.2, closing the end of the deck beside the gangway while leaving the
        // gangway itself open.
        Model kerb = Shapes.Block(Shoulder, 0.3f, 0.45f, Palette.Trim, 0.1f).At(GangwayHalfWidth + Shoulder / 2f, -0.05f, 0f);
        // Everything here is placed on the +x side, and the mirroring at the end supplies the
        // other.
        return Model.Group(
        [
            Dockside.RopeFence(Ahead + Behind, bays: 6).At(HalfWidth, 0f, Behind),
            Dockside.RopeFence(Gangway, bays: 2).At(GangwayHalfWidth, 0f, -Ahead),
            Shapes.Block(0.45f, 0.3f, Ahead + Behind, Palette.Trim, 0.1f).At(HalfWidth, -0.05f, (Behind - Ahead) / 2f),
            kerb.At(0f, 0f, -Ahead),
            kerb.At(0f, 0f, Behind),
            Dockside.LifeRing().Turned(0f, -30f, 0f).At(HalfWidth - 0.25f, 0.8f, -24f),
        ]).Mirrored();
    }
}
