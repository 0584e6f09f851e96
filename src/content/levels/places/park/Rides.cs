/*
 * Adds two turning rides to a scene: a still stand or tower, with moving meshes hung on it as
 * children. The meshes are built when first asked for and then kept in static properties, so later
 * calls share them. Both public methods go through Turning, which rotates a mesh about the z axis
 * of its parent.
 */
namespace Content.Levels;

/// <summary>The big wheel and the windmill, which turn above the park.</summary>
internal static class Rides
{
    private const float WheelRadius = 11f;
    /// <summary>
    /// Hub, radius and cabin depth belong together: the lowest cabin hangs from 14.5 - 11 = 3.5 and
    /// reaches 2.5 below its pin, which leaves 1 above the ground.
    /// </summary>
    private const float WheelHub = 14.5f;
    /// <summary>
    /// Seconds for 90 degrees, used for the wheel and for its cabins. If the cabins took 8 instead,
    /// they would be 11.25 degrees out of level after 9 seconds.
    /// </summary>
    private const float WheelQuarterTurn = 9f;
    private const int Gondolas = 10;

    private static readonly Color[] CabinPaints = [Palette.Pink, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Azure];

    private static Mesh Wheel => field ??= Model.Group(
    [
        Shapes.Torus(WheelRadius, 0.3f, Palette.Rose, 30, 5).Turned(90, 0, 0),
        Shapes.Torus(WheelRadius * 0.6f, 0.2f, Palette.Butter, 20, 4).Turned(90, 0, 0),
        Shapes.Pole(0.17f, WheelRadius, Palette.White, 4).Ring(Gondolas, Vector3.Forward),
        Shapes.Prism(Outlines.Star(2.2f, 1.15f), 1f, Palette.Gold, 0.3f).At(0f, 0f, 0.6f),
    ]).ToMesh();

    /// <summary>
    /// Modelled downwards from the pin at the origin, so that a cabin turns about the point it
    /// hangs from.
    /// </summary>
    private static Mesh[] Cabins => field ??= [.. CabinPaints.Select(paint => Model.Group(
    [
        Shapes.Dome(1.25f, paint, 10).Scaled(1f, 0.6f, 1f).At(0f, -0.7f, 0f),
        Shapes.Pole(0.9f, 1f, Palette.Lamplight, 8).At(0f, -1.7f, 0f),
        Shapes.Cone(0.8f, 1.2f, 1f, paint, 0.15f, 10).At(0f, -2.5f, 0f),
    ]).ToMesh())];

    private static Mesh Sails => field ??= Model.Group(
    [
        Shapes.Ball(0.6f, Palette.Gold, 10),
        Model.Group(
        [
            Shapes.Block(0.28f, 6f, 0.28f, Palette.Wood, 0f),
            Shapes.Block(1.5f, 4.4f, 0.12f, Palette.White, 0f).At(0.85f, 1.5f, 0f),
        ]).Ring(4, Vector3.Forward),
    ]).ToMesh();

    private static Mesh Mill => field ??= Model.Group(
    [
        Shapes.Cone(3.2f, 2f, 11f, Palette.Butter, 0f, 14).Banded(0f, 1.4f, Palette.Trim).Banded(6f, 6.5f, Palette.Trim),
        Shapes.Dome(2.5f, Palette.Terracotta, 14).Scaled(1f, 1.2f, 1f).At(0f, 10.8f, 0f),
        Shapes.Prism(Outlines.Arch(1.8f, 3.2f), 1f, Palette.Teal).At(0f, 0f, 2.8f),
        Shapes.Prism(Outlines.Arch(1f, 1.6f), 1f, Palette.Glass).At(0f, 7.2f, 2f),
    ]).ToMesh();

    /// <summary>
    /// The legs meet at hub height but at z = -1, behind the wheel, while the cabins are pinned at
    /// z = 1.3 in front of it, so neither gets in the way.
    /// </summary>
    private static Mesh WheelLegs => field ??=
        Shapes.Rod(new Vector3(6f, 0f, -1.5f), new Vector3(0f, WheelHub, -1f), 0.5f, Palette.Powder).Mirrored().ToMesh();

    public static void AddBigWheel(SceneObject root, Vector3 at)
    {
        SceneObject stand = root.AddChild("Big Wheel", at);
        stand.Show(WheelLegs, Materials.Matte);
        SceneObject wheel = Turning(stand, Wheel, Vector3.Up * WheelHub, 90f, WheelQuarterTurn);
        // Pins start at the top and stand 36 degrees apart. With five paints for ten cabins, i and
        // i + 5 match, so opposite cabins have the same colour.
        for (int i = 0; i < Gondolas; i++)
        {
            // Each turns back as fast as the wheel turns on, and so hangs level.
            Vector3 pin = new(Outlines.Polar(90f + 360f * i / Gondolas, WheelRadius), 1.3f);
            Turning(wheel, Cabins[i % Cabins.Length], pin, -90f, WheelQuarterTurn);
        }
    }

    public static void AddWindmill(SceneObject root, Vector3 at)
    {
        SceneObject mill = root.AddChild("Windmill", at);
        mill.Show(Mill, Materials.Matte);
        // The sails stand 3 in front of the mill's axis, clear of the cap with its radius of 2.5.
        // They turn 36 degrees a second, against 10 for the wheel.
        Turning(mill, Sails, new Vector3(0f, 11.4f, 3f), 90f, 2.5f);
    }

    private static SceneObject Turning(SceneObject parent, Mesh mesh, Vector3 at, float degrees, float seconds) =>
        parent.AddMoving("Turning", mesh, at, MovingScenery.Turn(Vector3.Forward * degrees, seconds));
}
