/*
 * Dresses a walled castle course that runs toward negative z, one ward for each stage. Structures
 * builds each ward round its stop from Ward, the enclosing masonry, and Sights, the props along
 * the way. Ground stacks thin layers of paving, and Backdrop sets towers and hills beyond the
 * walls. Furnish adds what moves, fire and pennants, at places that must agree with the braziers
 * and towers Ward has built.
 */
using Content.Effects;
using Engine.Particles;

namespace Content.Levels;

/// <summary>A carpet laid over cobbles from ward to ward of a castle, up to its keep, on a golden afternoon.</summary>
public sealed class CastleYard : Place
{
    /// <summary>
    /// Distance from the middle to the centre of a side wall. The wall is 2 thick, so its inner
    /// face is at 8.6.
    /// </summary>
    private const float WallOffset = 9.6f;
    /// <summary>
    /// Radius and height are shared by Ward, which builds the towers, and Furnish, which needs
    /// their tips.
    /// </summary>
    private const float TowerRadius = 2.1f;
    private const float TowerHeight = 11f;

    private static readonly float End = Course.LastGate - 4f;
    private static readonly Color Carpet = Color.Hex(0xF9939B);
    /// <summary>
    /// Indexed by stage, so there must be a colour for every stage of the course or the lookup
    /// throws.
    /// </summary>
    private static readonly Color[] Liveries =
        [Color.Hex(0x6F9BF7), Color.Hex(0xFF7F93), Color.Hex(0x4FCFC0), Color.Hex(0xA583F5)];

    /// <summary>
    /// Built once, and the same mesh serves all the pennants.
    /// </summary>
    private static Mesh Pennant => field ??= Model.Group(
    [
        Shapes.Pole(0.06f, 1.6f, Palette.Trim, 4),
        Shapes.Prism(Outlines.Of((0f, 0.6f), (2.1f, 1.05f), (0f, 1.55f)), 0.06f, Palette.Gold, 0f),
    ]).ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x5C8FF2),
        skyMiddle = Color.Hex(0xB8D4FB),
        horizon = Color.Hex(0xFFE6BF),
        fog = Color.Hex(0xFBE6DC),
        fogDensity = 0.0085f,
        sunDirection = new Vector3(0.26f, 0.72f, 0.64f),
        sunLight = new Color(0.72f, 0.59f, 0.32f),
    };

    /// <summary>
    /// Layers are kept apart in height so they don't flicker through each other: bedding at -0.06,
    /// cobbles at -0.02, carpet at 0.01, and stripes and motifs at 0.025. The stripes stop at 1.65,
    /// inside the carpet's edge at 1.85.
    /// </summary>
    protected override Model Ground() =>
    [
        Cobbles(),
        Paving.Plain(2f * WallOffset, Course.Start, End, Castle.Stone.Scaled(0.93f)).At(0f, -0.06f, 0f),
        Paving.Plain(3.7f, Course.Start, End, Carpet).At(0f, 0.01f, 0f),
        Paving.Plain(0.2f, Course.Start, End, Palette.Butter).At(1.55f, 0.025f, 0f).Mirrored(),
        Paving.Tiles(1f, Course.Start, End, 1, 3f, (_, row) =>
            Motif(row % 2 == 0 ? Outlines.Star(0.85f, 0.38f, 4) : Outlines.Circle(0.35f, 4))),
    ];

    protected override Model Structures() =>
        Course.AtEachStop(stage => [Ward(stage), Sights(stage)]);

    protected override Model Backdrop()
    {
        // Spires and hills draw from one sequence in the order they are listed, so adding one
        // changes those after it.
        var random = new RandomSource(7);
        Model Spire(float x, float z, float height) =>
            Castle.Tower(random.Range(2.2f, 3f), height, random.Value < 0.5f ? Castle.Stone : Castle.Sandstone,
                random.Pick(Liveries)).At(x, 0f, z);
        Model Hill(float x, float z) => Shapes.Dome(1f, Color.Lerp(Palette.Mint, Palette.Lilac, random.Value), 14)
            .Scaled(random.Range(40f, 55f), random.Range(18f, 30f), 35f).At(x, -1f, z);
        // The spire at x = 7 is drawn once and mirrored, so the pair by the keep match in size and
        // colour. Hills start at least 85 out, because they can be 55 wide to a side.
        return
        [
            Paving.Land(Palette.Mint).At(0f, -0.3f, End / 2f),
            Model.Repeat(12, i => Spire(Course.Side(i) * random.Range(14f, 24f), -26f - i * 14f, random.Range(13f, 19f))),
            Spire(0f, End - 20f, 19.5f),
            Spire(7f, End - 14f, 16f).Mirrored(),
            Model.Repeat(14, i => Hill(Course.Side(i) * random.Range(85f, 115f), -20f - i * 20f)),
            Model.Repeat(3, i => Hill((i - 1) * 55f, End - 100f)),
        ];
    }

    protected override Model Clouds() => Sky.Clouds(seed: 7, Color.Hex(0xFFF1DC));

    protected override void Furnish(SceneObject root)
    {
        ParticleStyle fire = Specks.Puffs with
        {
            Loop = true,
            Rate = 14f,
            Size = (0.5f, 0.8f),
            Speed = (0.5f, 1.2f),
            Gravity = -9f,
            Shape = EmitterShape.Cone(15f, 0.25f),
            Material = Materials.Glow,
            ColorOverLife = [Palette.Spark, Palette.Orange, Palette.Flame],
        };
        // Goes through both sides of each gate: i / 2 is the stage and Side(i) the side, so i = 5
        // belongs to stage 2.
        for (int i = 0; i < 2 * Course.Stages; i++)
        {
            float side = Course.Side(i);
            // Repeats the brazier's place in Ward, 4.6 out and 3.5 before the gate, at the height
            // of its bowl. Move one and the other must follow.
            root.Emit([fire], new Vector3(4.6f * side, 3f, Course.Gate(i / 2) + 3.5f));

            // The 7.6 is the tower's offset in Ward.
            Vector3 top = new(7.6f * side, Castle.TowerTop(TowerRadius, TowerHeight), Course.Gate(i / 2));
            // The last argument grows from 0.7 by 0.05 a pennant, so no two share the same motion.
            root.AddMoving("Pennant", Pennant, top, MovingScenery.Rock(Vector3.Up * 155f, Vector3.Up * 205f, 0.7f + 0.05f * i));
        }
    }

    private static Model Motif(Vector2[] outline) =>
        Shapes.Decal(outline, Color.Lerp(Carpet, Palette.Lamplight, 0.45f)).At(0f, 0.025f, 0f);

    private static Model Cobbles()
    {
        var random = new RandomSource(4);
        Color[] shades =
            [Castle.Stone, Color.Lerp(Castle.Stone, Palette.White, 0.3f), Color.Lerp(Castle.Stone, Castle.Sandstone, 0.45f)];
        Model[] stones = [.. shades.Select(shade =>
            Shapes.Decal(Outlines.Rectangle(1.42f, 1.28f).Rounded(0.28f, 1), shade))];
        // Twelve stones over 18.6 are 1.55 apart. Odd rows sit at +0.39 and even ones at -0.39, a
        // shift of about half a stone, so the joints don't line up.
        return Paving.Tiles(18.6f, 0f, End, 12, 1.4f, (_, row) => random.Pick(stones).At(row % 2 * 0.78f - 0.39f, -0.02f, 0f));
    }

    /// <summary>
    /// Builds the right-hand side and mirrors it, then closes the ward at its gate.
    /// </summary>
    private static Model Ward(int stage)
    {
        Color stone = stage % 2 == 0 ? Castle.Sandstone : Castle.Stone;
        Color other = stage % 2 == 0 ? Castle.Stone : Castle.Sandstone;
        // The wall is turned so its bricked face looks inward, and is centred to run from the gate
        // back over one stage length, where the next ward's wall meets it. The banners hang at
        // 8.45, just off the face.
        Model side =
        [
            Castle.Wall(Course.StageLength, 7f, stone, stage).Turned(0, -90, 0)
                .At(WallOffset, 0f, Course.StageLength / 2f - Course.GateDistance),
            Castle.Banner(Liveries[stage]).Turned(0, -90, 0).At(WallOffset - 1.15f, 6.5f, -12f).Row(3, new Vector3(0f, 0f, -10f)),
            Castle.Tower(TowerRadius, TowerHeight, other, Liveries[stage]).At(7.6f, 0f, -Course.GateDistance),
            Tourney.Brazier().At(4.6f, 0f, 3.5f - Course.GateDistance),
        ];
        // The last ward ends in the keep, set 2 farther back, and the others in a gatehouse to
        // pass through.
        Model end = stage == Course.Stages - 1
            ? Castle.Keep(stone, Liveries[stage]).At(0f, 0f, -2f)
            : Castle.Gatehouse(stone, Liveries[stage]);
        return [side.Mirrored(), end.At(0f, 0f, -Course.GateDistance)];
    }

    /// <summary>
    /// Positions are relative to the stop, and the props stand in the strip between carpet and
    /// wall. The final arm takes any stage past 2.
    /// </summary>
    private static Model Sights(int stage) => stage switch
    {
        0 =>
        [
            Tourney.Pavilion(Palette.Powder).Turned(0, -20, 0).At(6.6f, 0f, -28f),
            Tourney.Pavilion(Palette.Rose).Turned(0, 20, 0).At(-6.7f, 0f, -30f),
            Tourney.HayBales().At(6.6f, 0f, -20f).Mirrored(),
            Fixtures.Bunting(8.2f, 11.6f).At(0f, 0f, -25f),
        ],
        1 =>
        [
            Tourney.Target().Turned(0, -20, 0).At(6.4f, 0f, -25f).Row(2, new Vector3(0f, 0f, -6f)),
            Tourney.LanceRack().Turned(0, 35, 0).At(-6.6f, 0f, -30f),
            Tourney.HayBales().At(-6.5f, 0f, -23f),
        ],
        2 =>
        [
            Tourney.Well().At(6.4f, 0f, -30f),
            Greenery.PottedTree(Palette.Leaf).At(-6.6f, 0f, -30.5f),
            Tourney.HayBales().At(6.8f, 0f, -19f).Mirrored(),
        ],
        _ => Tourney.Knight(Liveries[stage]).Turned(0, -25, 0).At(6.6f, 0f, -19f).Row(2, new Vector3(0f, 0f, -10.5f)).Mirrored(),
    };
}
