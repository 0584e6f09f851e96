/*
 * Builds a walk on top of a long block, with houses rising from a street far below on both sides.
 * The walk lies at y = 0, and the block, skyline and houses stand on StreetLevel. Stretch dresses
 * one stage in coordinates counted from its stop, while Houses lays a whole side of the street at
 * once.
 */
namespace Content.Levels;

/// <summary>A tiled walk high between pastel houses, in the morning.</summary>
public sealed class Rooftops : Place
{
    private const float StreetLevel = -4 * Town.Storey;

    private static readonly float End = Course.LastGate - 1f;

    protected override Atmosphere Air() => new() { sunDirection = new Vector3(0.24f, 0.82f, 0.52f) };

    /// <summary>
    /// The strips meet edge to edge: the tiles reach 8.4 / 2 = 4.2, the white line runs from 4.2 to
    /// 4.44 and the bricks from 4.44 to 6.44. A new width for one means moving those outside it.
    /// </summary>
    protected override Model Ground() =>
    [
        Paving.Diamonds(8.4f, Course.Start, End, 4, Palette.FloorLight, Palette.FloorDark),
        Paving.Plain(0.24f, Course.Start, End, Palette.White).At(4.32f, 0f, 0f).Mirrored(),
        Paving.Slabs(2f, Course.Start, End, 2, 1.8f, Palette.Brick).At(5.44f, 0f, 0f).Mirrored(),
    ];

    protected override Model Structures() => [Course.AtEachStop(Stretch), Houses(side: 1, seed: 5), Houses(side: -1, seed: 12)];

    /// <summary>
    /// The block is 0.1 shorter than the drop to the street, so its top stays just under the paving
    /// and does not flicker through it.
    /// </summary>
    protected override Model Backdrop() =>
    [
        Shapes.Block(13.4f, -StreetLevel - 0.1f, Course.Start - End, Palette.Peach, 0f)
            .At(0f, StreetLevel, (Course.Start + End) / 2f),
        Town.Skyline(StreetLevel, End, 6, 9, seed: 3),
        Sky.Balloon(Palette.Danger).Scaled(0.8f).At(-9f, 24f, -125f),
        Sky.Balloon(Palette.Sleeve).At(12f, 28f, -255f),
    ];

    /// <summary>
    /// The railing is one unit shorter than a stage and starts half a unit past the gate before, so
    /// it ends half a unit short of this stage's gate. Arch colours step by three through five
    /// walls: 0, 3, 1, 4.
    /// </summary>
    private static Model Stretch(int stage) =>
    [
        Fixtures.Railing(Course.StageLength - 1f, Palette.Teal).At(6.4f, 0f, Course.StageLength - Course.GateDistance - 0.5f)
            .Mirrored(),
        Fixtures.Bunting(6.4f, 11.2f).At(0f, 0f, -29f),
        Greenery.PottedTree(stage % 2 == 0 ? Palette.Blossom : Palette.Leaf).Scaled(0.9f).At(5.3f, 0f, -33f),
        Greenery.PottedTree(stage % 2 == 0 ? Palette.Leaf : Palette.Butter).Scaled(0.9f).At(-5.3f, 0f, -33f),
        Fixtures.Archway(Palette.Walls[stage * 3 % 5]).At(0f, 0f, -Course.GateDistance),
        stage == Course.Stages - 1 ? Fixtures.DoorLeaf(Palette.Teal).At(3.2f, 0f, -Course.GateDistance).Mirrored() : [],
    ];

    private static Model Houses(int side, int seed)
    {
        var random = new RandomSource(seed);
        // The term side * 3f starts one row at z = -14 and the other at -8, so houses don't face
        // each other squarely. Town.House is given the same source between two draws made here, so
        // what it draws also moves the houses that follow.
        return Model.Repeat(12, i =>
            Town.House(9f, 10f, random.Range(6, 9), Palette.Walls[(i + seed) % Palette.Walls.Count], random)
                .At(random.Range(14f, 16.5f), StreetLevel, -i * 16f - 11f - side * 3f)).Scaled(side, 1f, 1f);
    }
}
