/*
 * Builds the pieces of the open-air stretch, which the caller moves into place: Floor and Fittings
 * are centred on the origin, Entrance stands round a door there, and Bridge takes its two ends as
 * z values. Radius and BridgeHalfWidth tie the floor, railings and bridges together and also size
 * the colliders.
 */
namespace Content.Levels;

/// <summary>The open air between the office's two towers: a round garden on the origin, and the way to and from it.</summary>
internal static class SkyGarden
{
    public const float Radius = 11f;
    public const float BridgeHalfWidth = 2.3f;

    /// <summary>
    /// Expects near to be greater than far, as their difference is the length. The paving lies 0.01
    /// low, so that the garden's floor covers it where they overlap.
    /// </summary>
    public static Model Bridge(float near, float far) =>
    [
        Paving.Slabs(2f * BridgeHalfWidth, near, far, 2, Paving.Fitted(near - far, 1.5f), Palette.Brick).At(0f, -0.01f, 0f),
        Model.Group(
        [
            Shapes.Box(0.4f, 0.9f, near - far, Palette.Powder, 0.12f).At(0f, -0.1f, (near + far) / 2f),
            Shapes.Box(0.2f, 0.2f, near - far, Palette.Powder).At(0f, 1.7f, (near + far) / 2f),
            Shapes.Pole(0.07f, 1.7f, Palette.Trim, 4).At(0f, 0f, far + 0.4f)
                .Row((int)((near - far) / 1.4f) + 1, Vector3.Forward * 1.4f),
        ]).At(BridgeHalfWidth, 0f, 0f).Mirrored(),
    ];

    /// <summary>The front of the second tower, round its door.</summary>
    public static Model Entrance()
    {
        // The top of the end wall, whose upper panel ends 0.5 above the ceiling.
        const float Roof = OfficeRoom.Ceiling + 0.5f;
        Model pane = Shapes.Plate(Outlines.Rectangle(2f, 2.8f), Palette.Glass)
            .Painted(point => Color.Lerp(Palette.Glass, Palette.FloorLight, 0.45f + (point.Y + point.X) * 0.2f));
        // The frame's face is at z = 0.4 and the panes are at 0.43, just before it. Panes 2.8 tall
        // in steps of 2.95 leave bars of 0.15 between them.
        Model glazing =
        [
            Shapes.Block(4.5f, 9.1f, 0.4f, Palette.Trim, 0.12f).At(0f, 0.5f, 0.2f),
            pane.At(1.08f, 2.1f, 0.43f).Mirrored().Row(3, Vector3.Up * 2.95f),
        ];
        // The dome's ribs are half rings stood upright. Five of them, 72 degrees apart, come down
        // at ten evenly spaced points, because an odd number never puts two feet in one place.
        return
        [
            OfficeRoom.EndWall(Palette.Peach, hasWindows: false),
            glazing.At(4.9f, 0f, 0f).Mirrored(),
            Shapes.Block(15.8f, 0.6f, 2f, Palette.Trim, 0.25f).At(0f, Roof - 0.2f, -0.3f),
            Shapes.Cylinder(4.6f, 0.9f, Palette.Peach, 0.15f, 20).At(0f, Roof + 0.3f, -5f),
            Shapes.Dome(4.2f, Palette.Glass, 20).Painted(point => Color.Lerp(Palette.Glass, Palette.FloorLight, point.Y / 5f))
                .At(0f, Roof + 1.2f, -5f),
            Shapes.Torus(4.2f, 0.12f, Palette.Trim, 10, 4, 180f).Turned(-90f, 0f, 0f).Ring(5).At(0f, Roof + 1.2f, -5f),
            OfficeTowers.Mast.Scaled(0.5f).At(0f, Roof + 5.3f, -5f),
            Greenery.Bush(Palette.Leaf).Scaled(0.8f).At(6.3f, Roof + 0.3f, -0.6f).Mirrored(),
        ];
    }

    public static Model Floor()
    {
        // A flat ring of 24 gores in alternating colours. The same colour twice gives a plain
        // ring.
        Model Band(float inner, float outer, Color one, Color other) =>
            Shapes.Gores(Outlines.Of((outer, 0), (inner, 0)), one, other, pairs: 12);
        Color sand = Color.Hex(0xFFE0AE);
        // The bands share their radii, so they meet without overlapping. The lathe below them is
        // the pillar, which widens from 6 to the garden's rim over its top 6 units and has 24
        // sides to match the gores.
        return
        [
            Band(0f, 2.6f, Palette.Butter, Palette.Trim),
            Band(2.6f, 2.9f, Palette.Peach, Palette.Peach),
            Band(2.9f, 5.4f, Palette.Trim, sand),
            Band(5.4f, 8f, sand, Palette.Trim),
            Band(8f, 8.3f, Palette.Peach, Palette.Peach),
            Band(8.3f, Radius, Palette.Turf, Color.Hex(0xA5DF8E)),
            Shapes.Lathe(Outlines.Of((6, -OfficeTowers.Depth), (6, -6), (Radius, -1), (Radius, 0)), Palette.Powder, 24),
        ];
    }

    public static Model Fittings()
    {
        // The degrees of railing on each side. Two sides leave 360 - 308 = 52 degrees, or 26 at
        // each bridge, and at radius 10.8 that opens 2.43 to either side of the middle, just more
        // than a bridge's half width of 2.3.
        const float Sweep = 154f;
        Model post = Shapes.Pole(0.1f, 1.7f, Palette.Trim, 5);
        // The outline runs out along the underside and back over the top, so the canopy can be
        // seen from below too. The pole ends at 4.6, hidden between the two.
        Vector2[] canopy = Outlines.Of((0, 4.1f), (1.9f, 3.9f), (1.2f, 4.55f), (0, 4.9f));
        Model parasol = [Shapes.Pole(0.08f, 4.6f, Palette.Trim), Shapes.Gores(canopy, Palette.Rose, Palette.White)];
        // Rails and posts start at +x and sweep one way; the turn by half the sweep centres them
        // on +x, so that mirroring leaves the openings at +z and -z. The 23 posts make 22 steps of
        // 7 degrees.
        Model half =
        [
            Model.Group(
            [
                Shapes.Torus(Radius - 0.2f, 0.35f, Palette.Powder, 20, 6, Sweep),
                Shapes.Torus(Radius - 0.2f, 0.12f, Palette.Powder, 20, 5, Sweep).At(0f, 1.7f, 0f),
                Model.Repeat(23, i => post.At(Radius - 0.2f, 0f, 0f).Turned(0f, -Sweep * i / 22f, 0f)),
            ]).Turned(0f, Sweep / 2f, 0f),
            Furniture.Plant(Palette.Powder).Scaled(0.8f).At(3.5f, 0f, -9.2f),
            Greenery.Bush(Palette.Leaf).At(9f, 0f, -2f),
            Furniture.Sofa(Palette.Mint).Turned(0f, -105f, 0f).At(8.8f, 0f, 2.2f),
        ];
        Model tree = Greenery.PottedTree(Palette.Blossom).Scaled(0.85f);
        return [half.Mirrored(), tree.At(6.3f, 0f, -7f), parasol.At(-6.3f, 0f, -7f)];
    }
}
