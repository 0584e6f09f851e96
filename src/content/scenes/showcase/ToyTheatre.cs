/*
 * Models a small theatre from code and hands it over piece by piece through the overrides of
 * Place: light, ground, structures and backdrop. Furnish then adds what needs an object of its
 * own, namely the glowing bulbs, the twinkling stars and the turning sunburst. The arch, its
 * bulbs, the valance and the curtains are all laid out from the three Arch constants, so a change
 * to one moves them together. The turntable is a separate mesh, which ShowcaseScene shows on its
 * own object.
 */
using Content.Effects;
using Content.Levels;
using Engine.Particles;

namespace Content;

/// <summary>A little curtained stage on a town square, with a turntable at the origin. It is seen from +z.</summary>
internal sealed class ToyTheatre : Place
{
    /// <summary>
    /// The character's stand is placed at this height too, so his feet follow the disc.
    /// </summary>
    public const float TurntableHeight = 0.62f;

    /// <summary>
    /// The opening is a half circle of ArchRadius on straight legs of ArchSpring: 6.6 wide and 3.7
    /// + 3.3 = 7 high.
    /// </summary>
    private const float ArchZ = -3.4f;
    private const float ArchRadius = 3.3f;
    private const float ArchSpring = 3.7f;

    private static readonly Color Velvet = Color.Hex(0xF9375A);

    /// <summary>
    /// Built on first use and then shared. The drum stops 0.01 short of the full height, so that
    /// the rays on top don't flicker against its lid.
    /// </summary>
    public static Mesh Turntable => field ??= Model.Group(
    [
        Shapes.Cylinder(1.85f, TurntableHeight - 0.01f, Palette.Sleeve, 0.08f, 48),
        Shapes.Torus(1.8f, 0.1f, Palette.Gold, 48).At(0f, TurntableHeight - 0.03f, 0f),
        Shapes.Ball(0.08f, Palette.White, 8).At(1.85f, 0.38f, 0f).Ring(18),
        Rays(1.8f, 8, Palette.Trim, Palette.FloorDark).At(0f, TurntableHeight, 0f),
    ]).ToMesh();

    /// <summary>
    /// The quarter turn stands the upward disc on edge to face +z. Its radius is 0.5 more than the
    /// arch's, which hides the rim behind the frame.
    /// </summary>
    private static Mesh Sunburst => field ??=
        Rays(ArchRadius + 0.5f, 10, Palette.Mint, Palette.Teal).Turned(90f, 0f, 0f).ToMesh();

    /// <summary>
    /// Each bulb is pushed out to the middle of the gold frame, turned about the origin and only
    /// then lifted to the spring. Eleven steps of 18 degrees run from 0 to 180; the three on each
    /// leg, at 0.7, 1.7 and 2.7, lead up to the first at 3.7.
    /// </summary>
    private static Mesh Bulbs => field ??= Model.Group(
    [
        Model.Repeat(11, i => Bulb.At(ArchRadius + 0.3f, 0f, 0f).Turned(0f, 0f, 18f * i).At(0f, ArchSpring, 0f)),
        Bulb.At(ArchRadius + 0.3f, 0.7f, 0f).Row(3, Vector3.Up).Mirrored(),
    ]).ToMesh();

    private static Model Bulb => Shapes.Ball(0.17f, Palette.Lamplight, 10).At(0f, 0f, ArchZ + 0.68f);

    private static ParticleStyle Twinkles => Specks.Stars with
    {
        Loop = true,
        Rate = 2.5f,
        Shape = EmitterShape.Box(new Vector3(5.5f, 4f, 1f)),
        Size = (0.18f, 0.34f),
        Lifetime = (1.6f, 2.4f),
        Spin = (-60f, 60f),
        Gravity = -1f,
    };

    protected override Atmosphere Air() => new() { sunDirection = new Vector3(0.25f, 0.8f, 0.55f) };

    /// <summary>
    /// The round steps and the block overlap, so their heights differ slightly (0.19, 0.2 and 0.22)
    /// to keep two tops from sharing a plane.
    /// </summary>
    protected override Model Ground() =>
    [
        Paving.Diamonds(48f, 12f, -24f, 24, Palette.FloorLight, Palette.FloorDark),
        Shapes.Cylinder(3.3f, 0.2f, Palette.Trim, 0.07f, 48),
        Shapes.Cylinder(3f, 0.22f, Palette.Rose, 0f, 48),
        Shapes.Block(10f, 0.19f, 4f, Palette.Trim).At(0f, 0f, ArchZ),
    ];

    protected override Model Structures() =>
    [
        Proscenium().At(0f, 0f, ArchZ),
        Valance().At(0f, ArchSpring, ArchZ + 0.15f),
        Curtain().At(0f, 0f, ArchZ - 0.25f).Mirrored(),
        Greenery.PottedTree(Palette.Blossom).Scaled(0.9f).At(7.4f, 0f, -3f),
        Greenery.PottedTree(Palette.Leaf).Scaled(0.9f).At(-7.4f, 0f, -3f),
        Fixtures.Bunting(7f, 6.5f).At(11.6f, 0f, -7f).Mirrored(),
        Fixtures.Railing(48f, Palette.Teal).Turned(0f, 90f, 0f).At(24f, 0f, -12f),
    ];

    protected override Model Backdrop()
    {
        // Both streets draw from this one seeded source in turn, so another draw, or another
        // order, changes the houses that follow.
        var random = new RandomSource(7);
        // Odd houses stand 5 further back, and the shade shifts the wall colours: 1 gives 1, 2, 3,
        // 4 and 3 gives 3, 4, 5, 0.
        Model Street(int shade) =>
            Model.Repeat(4, i => Town.House(9f, 9f, random.Range(3, 5), Palette.Walls[(i + shade) % 6], random)
                .At(10f + 10.5f * i, -5f, -34f - i % 2 * 5f));
        return [Street(1), Street(3).Flipped(), Paving.Land(Palette.Stone).At(0f, -5f, 0f)];
    }

    protected override void AddSolids(SceneObject solids)
    {
        // Nothing here has a body.
    }

    protected override void Furnish(SceneObject root)
    {
        root.AddChild("Bulbs").Show(Bulbs, Materials.Glow);
        root.Emit([Twinkles], new Vector3(0f, 3.2f, -2f));

        Vector3 hub = new(0f, ArchSpring - 0.2f, ArchZ - 0.9f);
        // Ten pairs of rays make 36 degrees a pair, so a disc turned that far looks just as it
        // did. Keep the angle in step with the pair count.
        root.AddMoving("Sunburst", Sunburst, hub, MovingScenery.Turn(Vector3.Forward * 36f, 4f));
    }

    /// <summary>A disc that faces up, cut like a cake in two colours.</summary>
    private static Model Rays(float radius, int pairs, Color one, Color other) =>
        Shapes.Gores(Outlines.Of((radius, 0), (0, 0)), one, other, pairs, sides: 3);

    private static Model Proscenium()
    {
        Vector2[] Span(float radius, float from, float to) => Outlines.Arc(radius, from, to, 24, new Vector2(0f, ArchSpring));
        // One closed outline: left foot, over the inner arc to the right foot, then back over the
        // outer arc. The arcs must run in opposite directions or the outline crosses itself.
        Vector2[] Frame(float inner, float outer) =>
        [
            new(-outer, 0f), new(-inner, 0f), .. Span(inner, 180f, 0f),
            new(inner, 0f), new(outer, 0f), .. Span(outer, 0f, 180f),
        ];
        // The lilac frame starts 0.05 inside the gold one's edge, which leaves no gap between
        // them.
        return
        [
            Shapes.Prism(Frame(ArchRadius, ArchRadius + 0.6f), 1.2f, Palette.Gold, 0.12f),
            Shapes.Prism(Frame(ArchRadius + 0.55f, ArchRadius + 1.2f), 0.9f, Palette.Lilac, 0.1f).Grounded(3f, 0.8f),
            Model.Repeat(13, i => Shapes.Ball(0.62f, Palette.Trim, 14).Scaled(1f, 1f, 0.5f).At(ArchRadius + 1.1f, 0f, 0f)
                .Turned(0f, 0f, 15f * i).At(0f, ArchSpring, -0.15f)),
            Shapes.Plate(Outlines.Arch(2f * ArchRadius + 2f, ArchSpring + ArchRadius + 1f), Palette.Teal).At(0f, 0f, -1f),
        ];
    }

    private static Model Valance()
    {
        Model scallop = [Shapes.Ball(0.62f, Velvet), Shapes.Torus(0.62f, 0.06f, Palette.Gold).Turned(90f, 0f, 0f)];
        // The origin is the centre of the arch, so turning fans the scallops from -57 to 57
        // degrees. Neighbours overlap, and every other one sits 0.08 forward to keep their faces
        // apart.
        return Model.Repeat(7, i => scallop.Scaled(1f, 1f, 0.4f).At(0f, ArchRadius, i % 2 * 0.08f).Turned(0f, 0f, 19f * (i - 3)));
    }

    /// <summary>One of the pair: folds that hang from the arch and are gathered at the side.</summary>
    private static Model Curtain()
    {
        const int Folds = 6;
        Vector3 tie = new(2.9f, 2.3f, 0f);
        Model Fold(int i)
        {
            // The folds hang from 66 down to 21 degrees, 0.2 outside the opening's edge, so the
            // arch covers their tops.
            Vector3 top = new(Outlines.Polar(66f - 9f * i, ArchRadius + 0.2f) + Vector2.UnitY * ArchSpring, 0f);
            Vector3 gather = tie + Vector3.Right * 0.1f * i;
            Vector3[] path = [.. Shapes.Bend(top, new(top.X + 0.1f, 3.9f, 0f), gather, 8), new(2.6f + 0.22f * i, 0.4f, 0f)];
            // The fold thins toward the tie, then widens to 0.26 at its last point, so the cloth
            // flares below the cord. Alternate shades tell the folds apart.
            return Shapes.Tube(path, t => t < 0.95f ? 0.42f - 0.3f * t : 0.26f, Velvet.Scaled(i % 2 == 0 ? 1f : 0.9f), 10);
        }

        Model cord = Shapes.Torus(0.36f, 0.09f, Palette.Gold, 14).Scaled(1.2f, 1f, 0.7f).Turned(0f, 0f, 15f);
        return [Model.Repeat(Folds, Fold), cord.At(tie + Vector3.Right * 0.2f)];
    }
}
