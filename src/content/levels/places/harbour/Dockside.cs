/*
 * Builds the scenery of a quay as models put together from primitive shapes, with no state but one
 * shared colour. Larger pieces reuse smaller ones: the rope fence repeats the mooring post, and
 * the pier gate carries the anchor and two life rings. A piece is modelled about its own origin,
 * and the caller then scales, turns and moves it, so a changed origin or facing shifts it wherever
 * it is placed. Deck level is y 0, and posts and piers start below it so that their feet end under
 * the water.
 */
namespace Content.Levels;

/// <summary>What stands on and about a quay, each on the origin.</summary>
public static class Dockside
{
    /// <summary>
    /// Shared by the coil on the post and the rope of the fence, so that the two match.
    /// </summary>
    private static readonly Color Hemp = Color.Hex(0xFFE7B8);

    /// <summary>A mooring post with a few turns of rope, reaching down into the water.</summary>
    public static Model Pile() =>
    [
        Shapes.Cylinder(0.36f, 4f, Color.Hex(0xD99A66), 0.1f, 8).Grounded(2.5f, 0.6f).At(0f, -2.6f, 0f),
        Shapes.Dome(0.4f, Palette.Trim, 8).Scaled(1f, 0.6f, 1f).At(0f, 1.33f, 0f),
        Shapes.Cylinder(0.43f, 0.3f, Hemp, 0f, 8).At(0f, 0.85f, 0f),
    ];

    /// <summary>Piles from the origin toward -z, with a rope slung between them.</summary>
    public static Model RopeFence(float length, int bays)
    {
        // The minus sign sends the fence toward -z. A length of 33 in 6 bays gives steps of 5.5;
        // bays must be at least 1, or the division makes the step infinite.
        var step = new Vector3(0f, 0f, -length / bays);
        // The ends are at height 1, on the coil of each post, while the middle control point is at
        // 0.1, which makes the rope sag.
        Model rope =
            Shapes.Tube(Shapes.Bend(Vector3.Up, step / 2f + Vector3.Up * 0.1f, step + Vector3.Up, 4), _ => 0.08f, Hemp, 4);
        // One more post than ropes, so that the last bay also ends on a post: 6 bays take 7 posts.
        return [Pile().Row(bays + 1, step), rope.Row(bays, step)];
    }

    /// <summary>Upright round the origin, facing +z.</summary>
    public static Model LifeRing()
    {
        // An eighth of the ring. With its painted copy turned by 45 degrees it makes a quarter,
        // and four quarters close the circle in alternating colours.
        Model arc = Shapes.Torus(0.5f, 0.19f, Palette.White, 2, 6, 45f);
        // Ring repeats about the y axis, so the circle has to be completed lying flat and only
        // then tipped upright by the turn about x.
        return Model.Group([arc, arc.Painted(Palette.Terracotta).Turned(0f, 45f, 0f)]).Ring(4).Turned(0f, 22.5f, 0f)
            .Turned(90f, 0f, 0f);
    }

    /// <summary>3 high, 3 deep and lying along x.</summary>
    public static Model Container(Color color, float length = 8f)
    {
        // Ribs stand 0.9 apart, and one is left off to keep the ends clear: a length of 8 gives 8
        // - 1 = 7. Below a length of 1.8 no rib is left.
        int ribs = (int)(length / 0.9f) - 1;
        // Starting at -0.45 * (ribs - 1) centres the row: 7 ribs run from -2.7 to 2.7. The ribs
        // are 0.2 deeper than the body and the end bars 0.16 longer, so both stand out from its
        // faces instead of lying in them.
        return
        [
            Shapes.Block(length, 2.95f, 2.9f, color, 0.14f).Grounded(3f, 0.8f),
            Shapes.Block(0.35f, 2.3f, 3.1f, Color.Lerp(color, Palette.White, 0.3f), 0f).At(-0.45f * (ribs - 1), 0.33f, 0f)
                .Row(ribs, Vector3.Right * 0.9f),
            Shapes.Block(length + 0.16f, 2.5f, 0.12f, Palette.Trim, 0f).At(0f, 0.22f, 0.35f).Row(2, new Vector3(0f, 0f, -0.7f)),
        ];
    }

    /// <summary>A crane astride the lane, whose trolley is just above a height.</summary>
    public static Model Gantry(float halfSpan, float hookHeight, Color color)
    {
        // The beam is set from the hook, not the other way round, so a change of hook height moves
        // the legs, truss and trolley with it.
        float beam = hookHeight + 0.9f;
        Model Strut(Vector3 from, Vector3 to) => Shapes.Rod(from, to, 0.13f, color, 4);
        // Made for the +x side: the brace climbs toward -x, inward over the lane, and mirroring
        // the placed leg gives the other side.
        Model leg =
        [
            Shapes.Block(1.7f, 3.6f, 2.6f, Palette.Stone, 0.25f).At(0f, -2.6f, 0f),
            Shapes.Block(0.85f, beam, 0.85f, color, 0.16f).Banded(1.6f, 2.1f, Palette.Iron).Banded(2.6f, 3.1f, Palette.Iron),
            Shapes.Rod(new Vector3(0f, beam - 2.6f, 0f), new Vector3(-2.2f, beam, 0f), 0.22f, color, 6),
        ];
        // One triangle 2 wide and 1.4 high, which fills the 1.5 between the lower and the upper
        // beam.
        Model truss = [Strut(Vector3.Zero, new Vector3(1f, 1.4f, 0f)), Strut(new Vector3(1f, 1.4f, 0f), new Vector3(2f, 0f, 0f))];
        // The seven trusses cover x -7 to 7 whatever the span is, while the beams are 2 * halfSpan
        // + 2.4 long. At a half span of 6.2 that is 14.8, and the trusses stay within the beams
        // down to 5.8.
        return
        [
            leg.At(halfSpan, 0f, 0f).Mirrored(),
            Shapes.Box(2f * halfSpan + 2.4f, 0.6f, 1f, color, 0.15f).At(0f, beam, 0f).Row(2, Vector3.Up * 1.5f),
            truss.At(-7f, beam, 0f).Row(7, Vector3.Right * 2f),
            Shapes.Box(1.9f, 0.9f, 1.4f, Palette.Terracotta, 0.22f).At(0f, beam - 0.25f, 0f),
            Shapes.Cylinder(0.5f, 0.5f, Palette.Steel, 0.1f, 12).Turned(90f, 0f, 0f).At(0f, hookHeight + 0.1f, -0.25f),
        ];
    }

    /// <summary>
    /// Lies in the plane z = 0 about its origin, so callers can centre it on a round sign. Only the
    /// +x arm is modelled, thickening along its curve from the foot of the shank, and mirroring
    /// adds the other.
    /// </summary>
    public static Model Anchor(Color color) =>
    [
        Shapes.Rod(new Vector3(0f, -0.9f, 0f), new Vector3(0f, 0.65f, 0f), 0.11f, color, 6),
        Shapes.Rod(new Vector3(-0.4f, 0.4f, 0f), new Vector3(0.4f, 0.4f, 0f), 0.09f, color, 6),
        Shapes.Torus(0.2f, 0.08f, color, 10, 5).Turned(90f, 0f, 0f).At(0f, 0.88f, 0f),
        Shapes.Tube(Shapes.Bend(new(0f, -0.9f, 0f), new(0.65f, -0.9f, 0f), new(0.75f, -0.25f, 0f), 4), t => 0.1f + 0.06f * t,
            color, 6).Mirrored(),
    ];

    /// <summary>A timber gateway under the sign of the anchor, high enough to run through.</summary>
    public static Model PierGate(Color color) =>
    [
        Shapes.Cylinder(0.5f, 12.2f, Palette.Trim, 0.1f, 12).Banded(4.4f, 5.4f, color).Banded(6.6f, 7.6f, color)
            .Banded(8.8f, 9.8f, color).At(3.3f, -2.6f, 0f).Mirrored(),
        Shapes.Ball(0.62f, Palette.Gold, 12).At(3.3f, 10f, 0f).Mirrored(),
        Shapes.Tube(Shapes.Bend(new(-3.3f, 8.4f, 0f), new(0f, 11.6f, 0f), new(3.3f, 8.4f, 0f), 10), _ => 0.36f, color),
        Shapes.Prism(Outlines.Circle(1.35f, 20), 0.9f, Palette.Trim, 0.2f).At(0f, 10.6f, 0.05f),
        Shapes.Torus(1.35f, 0.2f, color, 20, 6).Turned(90f, 0f, 0f).At(0f, 10.6f, 0.4f),
        Anchor(Palette.Sleeve).Scaled(0.9f).At(0f, 10.6f, 0.55f),
        LifeRing().Scaled(1.2f).At(3.3f, 3.5f, 0.65f).Mirrored(),
    ];

    /// <summary>About 21 tall, with its lamp 17.3 up.</summary>
    public static Model Lighthouse()
    {
        Color red = Color.Hex(0xFF6F73);
        // The heights are a stack: the shaft ends at 15, the gallery spans 14.7 to 15.6, the lamp
        // 15.6 to 18.6, and the roof starts at 18.5, each overlapping or touching the last. The
        // window follows the taper: the shaft narrows by 1.5 over 15, a slope of 5.7 degrees, and
        // at height 7.8 its radius is 3.8 - 0.78 = 3.02. Changing the shaft means working out both
        // again.
        return
        [
            Shapes.Cone(3.8f, 2.3f, 15f, Palette.Trim, 0f, 24).Banded(4.6f, 7.4f, red).Banded(10.2f, 13f, red).Grounded(6f, 0.8f),
            Shapes.Cone(2.4f, 3.4f, 0.9f, Palette.Trim, 0.15f, 20).At(0f, 14.7f, 0f),
            Shapes.Torus(3.2f, 0.1f, red, 20, 4).At(0f, 16.6f, 0f),
            Shapes.Pole(0.07f, 1.1f, Palette.Trim, 4).At(3.2f, 15.5f, 0f).Ring(14),
            Shapes.Cylinder(1.7f, 3f, Palette.Lamplight, 0f, 12).At(0f, 15.6f, 0f),
            Shapes.Pole(0.13f, 3f, Palette.Trim, 4).At(1.75f, 15.6f, 0f).Ring(6),
            Shapes.Cone(2.5f, 0f, 2.3f, red, 0.15f).At(0f, 18.5f, 0f),
            Shapes.Ball(0.45f, Palette.Gold, 10).At(0f, 21f, 0f),
            Shapes.Prism(Outlines.Arch(2.9f, 4.1f), 1.2f, Palette.Trim, 0.15f).At(0f, 0f, 3.4f),
            Shapes.Prism(Outlines.Arch(2.1f, 3.6f), 1.2f, Palette.Teal, 0.1f).At(0f, 0f, 3.5f),
            Facades.Window(arched: true, lit: true).Scaled(0.7f).Turned(-5.7f, 0f, 0f).At(0f, 7.8f, 3.02f),
        ];
    }

    /// <summary>A sandy islet with a green hill, of radius 1.</summary>
    public static Model Islet() =>
    [
        Shapes.Dome(1f, Color.Hex(0xFFE6B0), 16).Scaled(1f, 0.07f, 1f),
        Shapes.Dome(0.7f, Color.Hex(0x9FDF86), 14).Scaled(1f, 0.55f, 1f).At(0.1f, 0f, -0.1f),
        Shapes.Dome(0.45f, Palette.Mint, 12).Scaled(1f, 0.55f, 1f).At(-0.42f, 0f, 0.1f),
    ];

    /// <summary>In flight toward +z.</summary>
    public static Model Gull() =>
    [
        Shapes.Ball(0.3f, Palette.White, 8).Scaled(1f, 1f, 2.2f),
        Shapes.Cone(0.12f, 0f, 0.4f, Palette.Orange, 0f, 5).Turned(90f, 0f, 0f).At(0f, 0f, 0.6f),
        Shapes.Tube(Shapes.Bend(Vector3.Zero, new(0.7f, 0.75f, 0f), new(1.6f, 0.2f, 0f), 4), t => 0.16f - 0.11f * t,
            Palette.White, 5)
            .Scaled(1f, 1f, 2.2f).Mirrored(),
    ];
}
