/*
 * Builds the scenery of a park through the overrides of Place: air, ground, structures, backdrop,
 * clouds and moving furniture. The course runs towards -z, so what lies farther on has a smaller
 * z. Borders and Sights build one stage in coordinates counted from its stop, and Structures hands
 * them to Course.AtEachStop; the ground, backdrop and Furnish use coordinates of the whole place.
 * Scattered things come from random sources with fixed seeds, so a draw added, dropped or moved
 * changes the draws after it.
 */
using Content.Effects;
using Engine.Particles;

namespace Content.Levels;

/// <summary>A gravel walk between mown lawns on a spring noon, through a grove and the gardens to the fair.</summary>
public sealed class Park : Place
{
    /// <summary>
    /// Six units past the last gate. The big wheel, the far trees and the far hills are placed from
    /// here, so they move along with it.
    /// </summary>
    private static readonly float End = Course.LastGate - 6f;
    private static readonly Color Lawn = Color.Hex(0xB2E88C);
    private static readonly Color Gravel = Color.Hex(0xFFE9C4);
    private static readonly Color[] Foliage =
        [Palette.Blossom, Palette.Leaf, Color.Hex(0xD9B3FF), Color.Hex(0xA8E566), Color.Hex(0x6FDDA0)];
    /// <summary>
    /// Held in coordinates of the whole place, because Furnish puts the spray there. Sights takes
    /// the stop off again to set the basin on the same spot.
    /// </summary>
    private static readonly Vector3 FountainSpot = new(7.2f, 0f, Course.Stop(3) - 35.5f);

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x2FAAF5),
        skyMiddle = Color.Hex(0xA3E8FA),
        horizon = Color.Hex(0xF4FFE9),
        fog = Color.Hex(0xDDF3F2),
        fogDensity = 0.0075f,
        sunDirection = new Vector3(-0.2f, 0.86f, 0.48f),
        groundLight = new Color(0.62f, 0.6f, 0.5f),
    };

    /// <summary>
    /// The layers are stacked by small steps in height: land at -0.2, lawn at -0.06, gravel at
    /// -0.02 and stones at 0. Sheets at equal heights would flicker through one another. The lawn
    /// runs 20 farther than the gravel, so that the walk ends on grass.
    /// </summary>
    protected override Model Ground() =>
    [
        Paving.Tiles(60f, Course.Start, End - 20f, 1, 3f, (_, row) =>
            Shapes.Sheet(60f, 3f, row % 2 == 0 ? Lawn : Lawn * new Color(0.92f, 0.97f, 0.95f))).At(0f, -0.06f, 0f),
        Paving.Plain(5.6f, Course.Start, End, Gravel).At(0f, -0.02f, 0f),
        SteppingStones(),
        Shapes.Box(0.34f, 0.16f, Course.Start - End, Palette.Trim, 0.07f).At(2.9f, -0.03f, (Course.Start + End) / 2f).Mirrored(),
        Daisies(),
    ];

    protected override Model Structures() =>
        Course.AtEachStop(stage => [Borders(stage), Sights(stage)]);

    protected override Model Backdrop()
    {
        // Tree and Hill share this source, so a change to the number of trees also changes the
        // size and tint of the hills built after them.
        var random = new RandomSource(6);
        Model[] trees = [.. Foliage.Select(Garden.FarTree)];
        Model Tree(float x, float z) => random.Pick(trees).Scaled(random.Range(1.3f, 2f)).At(x, 0f, z);
        Model Hill(float x, float z) => Shapes.Dome(1f, Color.Lerp(Lawn, Palette.Mint, random.Value), 16)
            .Scaled(random.Range(35f, 50f), random.Range(11f, 20f), 32f).At(x, -0.5f, z);
        // The ten far trees span x = -31.5 to 31.5, and i % 3 * 4f sets them back by 0, 4 or 8, so
        // they don't form a straight line. They begin at End - 44, ten behind the big wheel at End
        // - 34.
        return
        [
            Paving.Land(Lawn).At(0f, -0.2f, End / 2f),
            Model.Repeat(40, i => Tree(Course.Side(i) * random.Range(21f, 44f), -20f - i * 5f)),
            Model.Repeat(10, i => Tree((i - 4.5f) * 7f, End - 44f - i % 3 * 4f)),
            Model.Repeat(12, i => Hill(Course.Side(i) * random.Range(90f, 110f), -20f - i * 19f)),
            Model.Repeat(6, i => Hill((i - 2.5f) * 48f, End - 90f - i % 2 * 16f)),
            Fairground.Glasshouse().At(-12.6f, 0f, Course.Stop(2) - 4f),
            Sky.Balloon(Palette.Violet).Scaled(0.7f).At(-13f, 17f, -128f),
            Sky.Balloon(Palette.Orange).Scaled(0.7f).At(15f, 20f, -235f),
        ];
    }

    protected override Model Clouds() => Sky.Clouds(seed: 6, Palette.White);

    protected override void Furnish(SceneObject root)
    {
        Rides.AddWindmill(root, new Vector3(10.6f, 0f, Course.Stop(2) - 8f));
        Rides.AddBigWheel(root, new Vector3(0f, 0f, End - 34f));
        // The with expression makes a changed copy, so Specks.Sparks keeps its own values for
        // other users.
        root.Emit([Specks.Sparks with
        {
            Loop = true, Rate = 40f, Speed = (4.5f, 5.5f), Gravity = 11f, Drag = 0f, Lifetime = 1.3f, Size = (0.18f, 0.28f),
            Shape = EmitterShape.Ring(0.1f, 16f), Colors = [Palette.Powder, Palette.White],
        }], FountainSpot + Vector3.Up * 4f);

        ParticleStyle petals = Specks.Confetti with
        {
            Loop = true,
            Rate = 3f,
            Lifetime = (5f, 7f),
            Size = (0.16f, 0.24f),
            Gravity = 3f,
            Spin = (90f, 240f),
            Shape = EmitterShape.Box(new Vector3(16f, 3f, 16f)),
            Colors = [Palette.Blossom, Palette.White],
        };
        // One emitter for each stop, 24 past it and 9 up, keeps petals falling along the whole
        // walk instead of from one huge box.
        for (int stage = 0; stage < Course.Stages; stage++)
        {
            root.Emit([petals], new Vector3(0f, 9f, Course.Stop(stage) - 24f));
        }
    }

    private static Model SteppingStones()
    {
        var random = new RandomSource(2);
        Model[] stones = [.. new[] { 0.18f, 0.28f, 0.38f }.Select(share =>
            Shapes.Decal(Outlines.Rectangle(1.5f, 1.4f).Rounded(0.5f), Color.Lerp(Gravel, Palette.Peach, share)))];
        // Three columns over 5.1 give cells 1.7 wide. The middle column (1 % 2 * 0.85) is shifted
        // by half a row, which staggers the stones. They are 1.5 by 1.4 and are only ever scaled
        // down, so gaps remain between them.
        return Paving.Tiles(5.1f, Course.Start, End, 3, 1.7f, (column, _) =>
            random.Pick(stones).Scaled(random.Range(0.85f, 1f)).Turned(0, random.Range(-9f, 9f), 0)
                .At(0f, 0f, column % 2 * 0.85f));
    }

    private static Model Daisies()
    {
        var random = new RandomSource(3);
        Model[] daisies = [.. Garden.Petals.Take(3).Select(petals => Garden.Rosette(petals).Scaled(0.6f).Turned(-90, 0, 0))];
        // The x range of 3.4 to 5.2 keeps the flowers off the gravel, which ends at 2.8, and off
        // its edging at 2.9. The last one, i = 129, lies at z = -6 - 129 * 1.38, about -184.
        return Model.Repeat(130, i =>
            random.Pick(daisies).At(Course.Side(i) * random.Range(3.4f, 5.2f), -0.02f, -6f - i * 1.38f));
    }

    private static Model Borders(int stage)
    {
        Model[] posies = [.. Garden.Petals.Select(Garden.Posy)];
        // Laid out for the side where x is positive, then scaled by side in x, so that -1 gives
        // the mirror image. The + 1 in the indices keeps them from going negative: stage 0, side
        // -1 and i = 0 give 0, where -1 would throw. The same sum gives the two sides different
        // flowers and trees.
        Model Side(int side) => Model.Group(
        [
            Garden.Hedge(7.4f).At(6.7f, 0f, -5f).Row(3, new Vector3(0f, 0f, -7.8f)),
            Model.Repeat(7, i => posies[(i + stage + side + 1) % posies.Length].At(5.6f, 0f, -15f - 2f * i)),
            Fairground.Lamp().At(5.9f, 0f, -29f),
            Tree(stage + side + 1, 1.55f).At(8.8f, 0f, -27f - 1.5f * side),
            stage == 1 ? [] : Tree(stage + side + 2, 2f).At(9.6f, 0f, -44f),
            Tree(stage + side + 3, 1.5f).At(11f, 0f, -17f),
        ]).Scaled(side, 1f, 1f);
        return [Side(1), Side(-1)];
    }

    /// <summary>
    /// The remainder lets kind run past the end of Foliage, but kind must not be negative: with
    /// five colours, 5 gives the first again.
    /// </summary>
    private static Model Tree(int kind, float size) => Greenery.Tree(Foliage[kind % Foliage.Length]).Scaled(size);

    /// <summary>
    /// Positions count from the stage's stop. The last arm takes any stage from 3 on, and its
    /// fountain meets the spray only at stage 3, where Stop(3) - 35.5 - Stop(3) leaves z = -35.5.
    /// In stage 1 the toadstools shrink towards the walk: scales 2.1, 1.55 and 1 at x = 7, 5.7 and
    /// 4.4.
    /// </summary>
    private static Model Sights(int stage) => stage switch
    {
        0 =>
        [
            Fairground.IceCreamCart().Turned(0, -25, 0).At(6.2f, 0f, -33.5f),
            Fairground.Bench(Palette.Powder).Turned(0, 40, 0).At(-6f, 0f, -33f),
            Garden.HedgeArch(Palette.Blossom).At(0f, 0f, -Course.GateDistance),
        ],
        1 =>
        [
            Model.Repeat(3, i => Garden.Toadstool(i == 1 ? Palette.Peach : Palette.Rose)
                .Scaled(2.1f - 0.55f * i).At(7f - 1.3f * i, 0f, -34f + i % 2 * 2f)).Mirrored(),
            Garden.Hedge(10f).Scaled(1.3f, 2f, 1f).Turned(0, -90, 0).At(5.4f, 0f, -Course.GateDistance - 1f).Mirrored(),
            Garden.Pergola().At(0f, 0f, -Course.GateDistance),
        ],
        2 =>
        [
            Garden.Topiary().At(6.6f, 0f, -34f).Mirrored(),
            Garden.GatePiers().At(0f, 0f, -Course.GateDistance),
        ],
        _ =>
        [
            Fairground.Fountain().At(FountainSpot.WithZ(FountainSpot.Z - Course.Stop(stage))),
            Fairground.Bench(Palette.Rose).Turned(0, 40, 0).At(-6f, 0f, -33f),
            Fairground.Bandstand().At(0f, 0f, -Course.GateDistance - 10f),
        ],
    };
}
