/*
 * Builds the car, the fire engine and the tram from rounded blocks, with their parts mirrored or
 * repeated in rows. The engine is a stretched car with lights and a ladder on top, so a change to
 * Car changes it too. Car and Tram share Wheel. The tram's height also has to suit the wire that
 * Landmarks strings above it.
 */
namespace Content.Levels;

/// <summary>The street's traffic. Each stands on the origin and faces +z.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Rails and rungs are grouped so that they tilt as one. The turn of -25 degrees raises the
    /// front end of the ladder.
    /// </summary>
    public static Model FireEngine =>
    [
        Car(Palette.Danger).Scaled(1.6f, 1.7f, 1.3f),
        Shapes.Dome(0.5f, Palette.Azure, 10).Scaled(1f, 1.4f, 1f).At(1.1f, 4.45f, 0.4f).Mirrored(),
        Model.Group(
        [
            Shapes.Box(0.16f, 0.2f, 5f, Palette.Trim, 0f).At(0.5f, 0f, 0f).Mirrored(),
            Shapes.Box(1f, 0.12f, 0.12f, Palette.Trim, 0f).At(0f, 0f, 2.2f).Row(8, Vector3.Forward * -0.6f),
        ]).Turned(-25f, 0f, 0f).At(0f, 5.3f, -0.4f),
    ];

    /// <summary>
    /// Each glass box is 2.66 wide against a body of 2.6, so it pokes out by 0.03 and makes a
    /// window on both sides at once.
    /// </summary>
    public static Model Tram =>
    [
        Shapes.Block(2.6f, 2.7f, 8.4f, Palette.Trim, 0.5f, steps: 2).Banded(0f, 1.05f, Palette.Teal).At(0f, 0.35f, 0f),
        Shapes.Block(2.3f, 0.4f, 7.4f, Palette.Rose, 0.18f).At(0f, 2.95f, 0f),
        Shapes.Box(2.66f, 1f, 1.05f, Palette.Glass, 0.1f).At(0f, 2.1f, 2.8f).Row(5, Vector3.Forward * -1.4f),
        Shapes.Tube([new(0f, 3.3f, -0.5f), new(0f, 3.9f, 0.7f), new(0f, 4.5f, -0.3f)], _ => 0.07f, Palette.Iron, 4),
        Shapes.Box(1.2f, 0.1f, 1f, Palette.Iron, 0f).At(0f, 4.5f, -0.3f),
        Wheel.At(1.1f, 0.5f, 2.6f).Row(2, Vector3.Forward * -5.2f).Mirrored(),
    ];

    /// <summary>
    /// Lowered first, then turned so that its axis points along +x. The hub then ends at 0.3 and
    /// the tyre at 0.25, which leaves the hub showing on the outside.
    /// </summary>
    private static Model Wheel =>
        Model.Group([Shapes.Cylinder(0.52f, 0.45f, Palette.Iron, 0.12f, 12), Shapes.Cylinder(0.26f, 0.5f, Palette.Trim, 0f, 8)])
        .At(0f, -0.2f, 0f).Turned(0f, 0f, -90f);

    /// <summary>
    /// The wheels are centred at 0.52, the radius of the tyre, so they just touch the ground. The
    /// bumper bar is 4.95 long and sticks out of the 4.6 body at both ends.
    /// </summary>
    public static Model Car(Color paint) =>
    [
        Shapes.Block(2.6f, 1.25f, 4.6f, paint, 0.5f, steps: 2).At(0f, 0.35f, 0f),
        Shapes.Block(2.15f, 1.4f, 2.5f, Palette.Glass, 0.45f, steps: 2).Banded(1.12f, 1.5f, Palette.Trim).At(0f, 1.25f, -0.25f),
        Wheel.At(1.12f, 0.52f, 1.35f).Row(2, Vector3.Forward * -2.7f).Mirrored(),
        Shapes.Ball(0.28f, Palette.Lamplight, 8).At(0.75f, 1.12f, 2.15f).Row(2, Vector3.Forward * -4.3f).Mirrored(),
        Shapes.Box(2.3f, 0.26f, 4.95f, Palette.Trim, 0.12f).At(0f, 0.55f, 0f),
        Shapes.Box(0.7f, 0.07f, 0.1f, Palette.Trim, 0f).At(0f, 0.9f, 2.3f).Row(2, Vector3.Up * 0.16f),
    ];
}
