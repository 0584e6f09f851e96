/*
 * Builds the harbour's craft and buoys, with y = 0 as the water's surface. The boats start from
 * Hull, which bends one round bowl into any size, and add cabins, sails or cargo at heights picked
 * to suit that hull. Porthole and Funnel are small shared parts. A change to Hull's profile or bow
 * shape therefore shows in every boat, and deck fittings may need moving with it.
 */
namespace Content.Levels;

/// <summary>What floats in a harbour. Each has its waterline at y = 0 and its bow toward +z.</summary>
public static class Boats
{
    public static Model Sailing(Color hull, Color stripe)
    {
        // The point at 62% of the foot and 55% of the height lies outside the straight edge and
        // gives the sail its belly. Stripes are fractions of the height, so for a sail of 7 the
        // lower one runs from 1.4 to 2.52.
        Model Sail(float foot, float height) =>
            Shapes.Prism(Outlines.Of((0, 0), (foot, 0), (foot * 0.62f, height * 0.55f), (0, height)), 0.08f, Palette.White, 0f)
                .Banded(height * 0.2f, height * 0.36f, stripe).Banded(height * 0.52f, height * 0.68f, stripe);
        // Sails are drawn along +x from the mast. Turning by 68 swings the large one aft, and by
        // -100 the small one toward the bow.
        return
        [
            Hull(1.7f, 3.8f, 1.3f, hull),
            Shapes.Pole(0.11f, 9f, Palette.DarkWood).At(0f, 1f, 0.6f),
            Sail(3.9f, 7f).Turned(0f, 68f, 0f).At(0f, 2.5f, 0.5f),
            Sail(2.6f, 6f).Turned(0f, -100f, 0f).At(0f, 2.1f, 0.8f),
            Shapes.Prism(Outlines.Of((0, 0), (1.2f, 0.3f), (0, 0.6f)), 0.05f, Palette.Gold, 0f).At(0f, 9.5f, 0.6f),
        ];
    }

    /// <summary>
    /// The pair of portholes is ringed round the origin onto four sides and then moved 0.3 forward
    /// to the cabin's centre. Moving it first would make the ring miss the cabin.
    /// </summary>
    public static Model Tug(Color hull) =>
    [
        Hull(2.1f, 4.2f, 1.7f, hull),
        Shapes.Block(2.4f, 2.5f, 2.6f, Palette.Trim, 0.3f).At(0f, 1.4f, 0.3f),
        Shapes.Block(2.9f, 0.35f, 3.1f, hull, 0.15f).At(0f, 3.85f, 0.3f),
        Porthole().At(0.55f, 3f, 1.32f).Mirrored().Ring(4).At(0f, 0f, 0.3f),
        Funnel(0.55f, 3.8f).At(0f, 1.5f, -1.7f),
        Dockside.LifeRing().Turned(0f, 62f, 0f).At(1.9f, 1.1f, 1.9f).Mirrored(),
    ];

    /// <summary>
    /// The inner floor is at 0.8 of the hull's height, here 0.72, so the two benches at 0.75 sit
    /// just above it.
    /// </summary>
    public static Model Dinghy(Color hull) =>
    [
        Hull(1.1f, 2.3f, 0.9f, hull),
        Shapes.Block(1.8f, 0.12f, 0.5f, Palette.Trim).At(0f, 0.75f, -0.9f).Row(2, Vector3.Forward * 1.3f),
    ];

    /// <summary>About 48 long.</summary>
    public static Model Freighter(RandomSource random) =>
    [
        Hull(6f, 24f, 6f, Color.Hex(0x7D9BF0)),
        Model.Repeat(10, i => Dockside.Container(random.Pick(Palette.Walls)).Turned(0f, 90f, 0f)
            .At(i < 6 ? (i % 3 - 1) * 3.1f : (i % 2 - 0.5f) * 3.1f, i < 6 ? 5f : 8f, (i < 6 ? i / 3 : i / 2 - 3) * 8.3f - 3f)),
        Shapes.Block(7.5f, 10f, 6f, Palette.Trim, 0.4f).At(0f, 5f, -12f),
        Shapes.Block(9f, 0.6f, 7f, Palette.Rose, 0.25f).At(0f, 15f, -12f),
        Porthole().Scaled(1.6f).At(-2.4f, 13.4f, -8.95f).Row(4, Vector3.Right * 1.6f),
        Porthole().Scaled(1.6f).At(-1.6f, 13.4f, 3.8f).Row(3, Vector3.Right * 1.6f).Row(3, Vector3.Up * -2.4f)
            .Turned(0f, 90f, 0f).At(0f, 0f, -12f).Mirrored(),
        Funnel(1.4f, 4.5f).At(0f, 15f, -13f),
    ];

    /// <summary>
    /// The float ring reaches from -0.25 to 0.45, so it straddles the waterline.
    /// </summary>
    public static Model Buoy(Color color) =>
    [
        Shapes.Torus(0.7f, 0.35f, color, 12, 6).At(0f, 0.1f, 0f),
        Shapes.Cone(0.65f, 0.2f, 2f, color, 0f, 10).Banded(0.8f, 1.3f, Palette.White),
        Shapes.Ball(0.32f, Palette.Lamplight, 8).At(0f, 2.15f, 0f),
    ];

    /// <summary>
    /// Faces +z, with the glass 0.03 in front of the brass; callers turn it to the wall it belongs
    /// on.
    /// </summary>
    private static Model Porthole() =>
    [
        Shapes.Plate(Outlines.Circle(0.42f, 10), Palette.Gold),
        Shapes.Plate(Outlines.Circle(0.31f, 10), Palette.Glass).At(0f, 0f, 0.03f),
    ];

    private static Model Funnel(float radius, float height) =>
        Shapes.Cylinder(radius, height, Palette.Butter, 0.1f, 12).Banded(height * 0.7f, height * 0.88f, Palette.Terracotta);

    // A bowl, drawn out lengthwise and pinched to a raised bow.
    private static Model Hull(float halfBeam, float halfLength, float height, Color color)
    {
        // Worked out at radius 1 and height 1, from 0.3 under the water to the rim. Bands are
        // coloured before the bending, so they sweep up with the bow. The flat pale ring lies just
        // above the waterline, round the outside.
        Model bowl =
        [
            Shapes.Lathe(Outlines.Of((0.72f, -0.3f), (0.88f, 0.25f), (0.97f, 0.7f), (1, 0.86f)), color, 20)
                .Banded(-0.3f, 0.16f, Palette.Trim),
            Shapes.Lathe(Outlines.Of((1, 0.86f), (1.04f, 0.93f), (1, 1), (0.9f, 1), (0.87f, 0.8f)), Palette.Trim, 20),
            Shapes.Lathe(Outlines.Of((0.88f, 0.8f), (0, 0.8f)), Palette.Wood, 20),
            Shapes.Lathe(Outlines.Of((1.06f, 0.04f), (0.7f, 0.04f)), Palette.FloorLight, 20),
        ];
        // Scaling y about 0 keeps the waterline where it is, whatever the height.
        return bowl.Deformed(point =>
        {
            // Zero for the whole stern half, which is just scaled. At the tip, z = 1, the beam
            // shrinks to 60% and the height grows by 35%, so the tug's rim climbs from 1.7 to
            // about 2.3. Squaring it makes the change start gently amidships, with no crease.
            float bow = MathF.Max(point.Z, 0f);
            return new Vector3(
                point.X * halfBeam * (1f - 0.4f * bow * bow), point.Y * height * (1f + 0.35f * bow * bow), point.Z * halfLength);
        });
    }
}
