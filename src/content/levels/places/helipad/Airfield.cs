/*
 * Models the things found about an airfield from primitive shapes. The members without parameters
 * are computed properties, so each read builds the model again, and a caller that needs one
 * repeatedly should keep the result or its mesh. The dish is apart from its mast, and the windsock
 * has no pole, so that they can move on their own; MastHeight ties dish and mast together.
 */
namespace Content.Levels;

/// <summary>What stands about where things take off. Each piece is on the origin and faces +z.</summary>
public static class Airfield
{
    /// <summary>
    /// The legs end 1 below this and the cap at 6.9, just under the dish. OnLeg holds numbers
    /// worked out for a height of 7 and has to change with it.
    /// </summary>
    public const float MastHeight = 7f;

    /// <summary>
    /// The parts stack upward: the shaft to 9, the flare from 8.6 to 9.8, the lit cabin from there
    /// to 12, then the roof. The ten window bars run from radius 2.4 to 2.9 just as the cabin's
    /// wall does, so a change to either must be made to both.
    /// </summary>
    public static Model ControlTower =>
    [
        Shapes.Cone(2.1f, 1.5f, 9f, Palette.Trim, 0f).Banded(2f, 3.6f, Palette.Rose)
            .Banded(5.4f, 7f, Palette.Rose).Grounded(3f, 0.8f),
        Shapes.Cone(1.6f, 3f, 1.2f, Palette.Trim, 0.15f).At(0f, 8.6f, 0f),
        Shapes.Cone(2.4f, 2.9f, 2.2f, Palette.Lamplight, 0f, 10).At(0f, 9.8f, 0f),
        Shapes.Rod(new(2.4f, 9.8f, 0f), new(2.9f, 12f, 0f), 0.11f, Palette.Teal, 4).Ring(10),
        Shapes.Cylinder(3.3f, 0.4f, Palette.Trim, 0.15f).At(0f, 11.9f, 0f),
        Shapes.Dome(2.9f, Palette.Teal).Scaled(1f, 0.5f, 1f).At(0f, 12.3f, 0f),
        Shapes.Pole(0.08f, 2.2f, Palette.Trim, 4).At(0f, 13.6f, 0f),
        Shapes.Prism(Outlines.Arch(1.4f, 2.4f), 0.6f, Palette.Teal).At(0f, 0f, 1.85f),
    ];

    /// <summary>Carries a <see cref="Dish"/> at <see cref="MastHeight"/>.</summary>
    public static Model RadarMast =>
    [
        Shapes.Rod(new(1.4f, 0f, 1.4f), new(0.4f, MastHeight - 1f, 0.4f), 0.15f, Palette.Trim, 6).Ring(4),
        Model.Repeat(3, i => Shapes.Rod(OnLeg(i), OnLeg(i + 1) * new Vector3(-1f, 1f, 1f), 0.09f, Palette.Rose, 4)).Ring(4),
        Shapes.Cone(1.1f, 0.5f, 1.1f, Palette.Teal, 0.12f, 12).At(0f, MastHeight - 1.2f, 0f),
    ];

    /// <summary>
    /// Two shells make the bowl: one profile runs from the middle to the rim, the other from the
    /// rim back to the middle a little higher, which gives it an outside and a lining. The tilt of
    /// 55 degrees is part of the model, so spinning the finished mesh about y sweeps the dish round
    /// the sky.
    /// </summary>
    public static Model Dish => Model.Group(
    [
        Shapes.Lathe(Outlines.Of((0, 0), (1, 0.15f), (1.8f, 0.55f), (2.3f, 1.1f)), Palette.Powder),
        Shapes.Lathe(Outlines.Of((2.3f, 1.1f), (1.7f, 0.65f), (0.9f, 0.3f), (0, 0.2f)), Palette.White),
        Shapes.Torus(2.3f, 0.12f, Palette.Rose, 16, 5).At(0f, 1.1f, 0f),
        Shapes.Pole(0.08f, 2f, Palette.Trim, 4),
        Shapes.Ball(0.3f, Palette.Gold, 8).At(0f, 2.1f, 0f),
    ]).Turned(55f, 0f, 0f).At(0f, 0.4f, 0f);

    /// <summary>Streams toward +x from its ring.</summary>
    public static Model Windsock => Model.Group(
    [
        Shapes.Cone(0.55f, 0.2f, 2.75f, Palette.Terracotta, 0f, 10)
            .Banded(0.55f, 1.1f, Palette.White).Banded(1.65f, 2.2f, Palette.White),
        Shapes.Torus(0.55f, 0.07f, Palette.Trim, 10, 4),
    ]).Turned(0f, 0f, -90f).Deformed(point => point - Vector3.Up * 0.07f * point.X * point.X);

    /// <summary>A trolley piled with cases, long in z.</summary>
    public static Model Luggage =>
    [
        Shapes.Block(1.7f, 0.25f, 3.6f, Palette.Trim).At(0f, 0.5f, 0f),
        Shapes.Cylinder(0.35f, 0.25f, Palette.Iron, 0.06f, 10).Turned(0f, 0f, 90f)
            .At(0.95f, 0.35f, -1.2f).Row(2, Vector3.Forward * 2.4f).Mirrored(),
        Model.Repeat(3, i => Suitcase(Palette.Walls[i * 2], 1f - 0.15f * i).Turned(0f, 14f * i - 10f, 0f)
            .At(0f, 0.75f + i * (0.95f - 0.07f * i), 0.7f)),
        Suitcase(Palette.Butter, 1f).Turned(0f, 90f, 0f).At(0f, 0.75f, -1f),
    ];

    /// <summary>
    /// The body is 7 deep, so its front is at z 3.5. The door, star and door lines lie at 3.54,
    /// 3.56 and 3.58 to keep clear of it and of one another. The four roof bands are a little
    /// larger than the body and run from z 2.8 to -2.9.
    /// </summary>
    public static Model Hangar(Color roof) =>
    [
        Shapes.Prism(Outlines.Arch(6f, 5.4f), 7f, Palette.Trim, 0.1f).Grounded(3f, 0.8f),
        Model.Repeat(4, i => Shapes.Prism(Outlines.Arch(6.4f, 5.65f), 1.1f, roof, 0.15f).At(0f, 0f, 2.8f - 1.9f * i)),
        Shapes.Plate(Outlines.Rectangle(4f, 3f), Palette.Powder).At(0f, 1.5f, 3.54f),
        Shapes.Plate(Outlines.Rectangle(4f, 0.1f), Palette.Glass).At(0f, 0.6f, 3.58f).Row(4, Vector3.Up * 0.6f),
        Shapes.Plate(Outlines.Star(0.8f, 0.4f), Palette.Gold).At(0f, 4.1f, 3.56f),
    ];

    /// <summary>A ball on legs, about 7 tall.</summary>
    public static Model FuelTank(Color color) =>
    [
        Shapes.Ball(2.7f, color, 20).Banded(-0.45f, 0.45f, Palette.Trim).At(0f, 4.1f, 0f),
        Shapes.Pole(0.2f, 3.8f, Palette.Trim).At(2.5f, 0f, 0f).Ring(6),
        Shapes.Cylinder(0.7f, 0.5f, Palette.Trim, 0.12f, 10).At(0f, 6.6f, 0f),
    ];

    /// <summary>A pipe that rises, crosses the lane above the player's head and comes down again.</summary>
    public static Model PipeBridge(float halfWidth, float height, Color color)
    {
        Vector3 corner = new(halfWidth, height, 0f);
        // The bend begins 2.5 below the corner and ends 2.5 inside it, so both height and half
        // width must exceed 2.5 for the pipe not to double back.
        Vector3[] elbow = Shapes.Bend(corner - Vector3.Up * 2.5f, corner, corner - Vector3.Right * 2.5f, 5);
        Model flange = Shapes.Cylinder(0.62f, 0.35f, Palette.Trim, 0.08f, 10);
        // Only the half from the ground at +x to the middle of the lane is built, and the mirrored
        // half meets it at x 0. At height 10 the upright's flanges are at 0, 3.5 and 7, the last
        // 0.5 below the bend; the sideways one is 0.1 past the bend's other end.
        return Model.Group(
        [
            Shapes.Tube([corner.WithY(0f), .. elbow, corner.WithX(0f)], _ => 0.42f, color, 10),
            flange.At(halfWidth, 0f, 0f).Row(3, Vector3.Up * (height - 3f) / 2f),
            flange.Turned(0f, 0f, 90f).At(halfWidth - 2.6f, height, 0f),
        ]).Mirrored();
    }

    /// <summary>The letter in its ring, facing +z, one unit in radius.</summary>
    public static Model LandingMark(Color ring, Color letter) =>
    [
        Shapes.Lathe(Outlines.Of((1, 0), (0.86f, 0)), ring, 40).Turned(90f, 0f, 0f),
        Shapes.Plate(Outlines.Rectangle(0.2f, 1.1f).Rounded(0.06f), letter).At(0.32f, 0f, 0f).Mirrored(),
        Shapes.Plate(Outlines.Rectangle(0.5f, 0.22f), letter),
    ];

    /// <summary>About 24 long, with its nose toward +x.</summary>
    public static Model Airship(Color stripe)
    {
        // Stretches a half circle into a hull from y -12 to 12. The 0.7 * point.Y makes it fuller
        // toward the nose: at half way up the radius is 0.866 * 4.35 = 3.8, and at half way down
        // 0.866 * 3.65 = 3.2.
        Vector2[] profile =
            [.. Outlines.Arc(1f, -90f, 90f, 10).Select(point => new Vector2(point.X * (4f + 0.7f * point.Y), point.Y * 12f))];
        Model envelope = Shapes.Gores(profile, stripe, Palette.Trim, pairs: 5);
        // The inner corners, at 1 and 2, are less than the hull's radius there, so the fin is
        // rooted inside it with no gap.
        Model fin = Shapes.Prism(Outlines.Of((1, -11), (4.8f, -12), (4.8f, -9.5f), (2, -6.5f)), 0.3f, stripe, 0f);
        Model gondola = Shapes.Box(5.5f, 1.8f, 2f, Palette.Butter, 0.6f).At(1f, -4.5f, 0f);
        // Hull and fins are made standing up because Ring works about y, then laid over together
        // so that the top becomes the +x nose. The gondola is modelled as it finally hangs and
        // must stay out of that turn.
        return [Model.Group([envelope, fin.Ring(4)]).Turned(0f, 0f, -90f), gondola];
    }

    /// <summary>
    /// A point on the leg that slopes from 1.4 at the ground to 0.4 at height 6, which is 1 inward
    /// for every 6 up. Brace 1 is at height 2.1, where 1.4 - 0.35 = 1.05. RadarMast flips x on the
    /// next point up, so a brace crosses to the neighbouring leg.
    /// </summary>
    private static Vector3 OnLeg(int brace) => new(1.35f - 0.3f * brace, 0.3f + 1.8f * brace, 1.35f - 0.3f * brace);

    /// <summary>
    /// The straps are 0.04 taller and 0.06 deeper than the case, so they show on its faces. Scaling
    /// comes last and takes the straps along.
    /// </summary>
    private static Model Suitcase(Color color, float size) => Model.Group(
    [
        Shapes.Block(1.6f, 0.95f, 1.3f, color, 0.18f),
        Shapes.Block(0.16f, 0.99f, 1.36f, Palette.Trim, 0f).At(0.45f, 0f, 0f).Mirrored(),
    ]).Scaled(size);
}
