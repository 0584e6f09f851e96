using Tandrel.Services;
using TweenUtils;

namespace Content.Levels;

/// <summary>What a park offers its visitors, each standing on the origin and facing +z.</summary>
public static class Fairground
{
    private const float WheelRadius = 11f;
    private const float WheelHub = 14.5f;
    private const float WheelQuarterTurn = 9f;
    private const int Gondolas = 10;

    private static readonly Color[] CabinPaints = [Palette.Pink, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Azure];

    private static Mesh Wheel => field ??= Model.Group(
    [
        Shapes.Torus(WheelRadius, 0.3f, Palette.Rose, 30, 5).Turned(90, 0, 0),
        Shapes.Torus(WheelRadius * 0.6f, 0.2f, Palette.Butter, 20, 4).Turned(90, 0, 0),
        Fixtures.Pole(0.17f, WheelRadius, Palette.White, 4).Ring(Gondolas, Vector3.Forward),
        Shapes.Prism(Outlines.Star(2.2f, 1.15f), 1f, Palette.Gold, 0.3f).At(0f, 0f, 0.6f),
    ]).ToMesh();

    private static Mesh[] Cabins => field ??= [.. CabinPaints.Select(paint => Model.Group(
    [
        Shapes.Dome(1.25f, paint, 10).Scaled(1f, 0.6f, 1f).At(0f, -0.7f, 0f),
        Fixtures.Pole(0.9f, 1f, Palette.Lamplight, 8).At(0f, -1.7f, 0f),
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

    private static Mesh WheelLegs => field ??=
        Shapes.Rod(new Vector3(6f, 0f, -1.5f), new Vector3(0f, WheelHub, -1f), 0.5f, Palette.Powder).Mirrored().ToMesh();

    public static void AddBigWheel(SceneObject root, Vector3 at)
    {
        SceneObject stand = root.AddChild("Big Wheel", at);
        stand.Show(WheelLegs, Materials.Matte);
        SceneObject wheel = Turning(stand, Wheel, Vector3.Up * WheelHub, 90f, WheelQuarterTurn);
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
        Turning(mill, Sails, new Vector3(0f, 11.4f, 3f), 90f, 2.5f);
    }

    public static Model Bench(Color paint) =>
    [
        Shapes.Box(3.2f, 0.16f, 0.45f, paint, 0.06f).At(0f, 0.95f, 0.3f).Row(2, new Vector3(0f, 0f, -0.5f)),
        Shapes.Box(3.2f, 0.38f, 0.14f, paint, 0.06f).At(0f, 1.4f, -0.5f).Row(2, new Vector3(0f, 0.48f, -0.06f)),
        Model.Group(
        [
            Shapes.Block(0.18f, 2f, 0.18f, Palette.Trim, 0f).At(0f, 0f, -0.66f),
            Shapes.Block(0.18f, 0.88f, 1.1f, Palette.Trim, 0f),
        ]).At(1.3f, 0f, 0f).Mirrored(),
    ];

    public static Model Lamp() =>
    [
        Shapes.Lathe(Outlines.Of((0.4f, 0f), (0.3f, 0.9f), (0.13f, 1.2f), (0.1f, 6f), (0.36f, 6.25f)), Palette.Teal, 8),
        Shapes.Ball(0.58f, Palette.Lamplight, 12).At(0f, 6.7f, 0f),
        Shapes.Cone(0.42f, 0f, 0.45f, Palette.Teal, 0f, 8).At(0f, 7.15f, 0f),
    ];

    /// <summary>A striped cone with a scalloped hem, whose rim lies on y = 0.</summary>
    public static Model Canopy(float radius, float height, Color stripe, int gores = 6)
    {
        float degrees = 180f / gores;
        Model Gore(Color paint) =>
        [
            Shapes.Lathe(Outlines.Of((0f, 0f), (radius, 0f), (radius * 0.45f, height * 0.42f), (0f, height)), paint, 1, degrees),
            Shapes.Plate(Outlines.Arc(radius * MathF.Sin(degrees / 2f * Maths.DegreesToRadians), 180f, 360f, 4), paint)
                .At(0f, 0f, radius * MathF.Cos(degrees / 2f * Maths.DegreesToRadians)).Turned(0, 90f - degrees / 2f, 0),
        ];
        return
        [
            Model.Group([Gore(stripe), Gore(Palette.White).Turned(0, degrees, 0)]).Ring(gores),
            Shapes.Ball(radius * 0.1f, Palette.Gold, 8).At(0f, height, 0f),
        ];
    }

    public static Model IceCreamCart() =>
    [
        Shapes.Block(2.8f, 1.6f, 1.6f, Palette.Mint, 0.2f).Banded(1.25f, 1.7f, Palette.Trim).At(0f, 0.6f, 0f),
        Shapes.Torus(0.52f, 0.14f, Palette.Rose, 12, 5).Turned(90, 0, 0).At(0.8f, 0.66f, 0.9f).Mirrored(),
        Fixtures.Pole(0.07f, 4.6f, Palette.Trim, 4),
        Canopy(2.1f, 1.1f, Palette.Rose).At(0f, 4.5f, 0f),
        Model.Repeat(3, i => Model.Group(
        [
            Shapes.Cone(0.05f, 0.26f, 0.7f, Palette.Wood, 0f, 6),
            Shapes.Ball(0.32f, Garden.Petals[i], 8).At(0f, 0.85f, 0f),
        ]).At(0.8f * (i - 1), 2.2f, 0.45f)),
    ];

    public static Model Bandstand() =>
    [
        Shapes.Cylinder(6.4f, 0.5f, Palette.Trim, 0.12f, 16),
        Shapes.Cylinder(5.6f, 1.1f, Palette.Powder, 0.12f, 16),
        Model.Group([Fixtures.Pole(0.26f, 7f, Palette.Trim, 8), Shapes.Ball(0.42f, Palette.Gold, 8).At(0f, 1.3f, 0f)])
            .At(0f, 0f, 4.9f).Ring(8).Turned(0, 22.5f, 0),
        Canopy(6f, 3.4f, Palette.Rose, 8).At(0f, 7f, 0f),
    ];

    /// <summary>Two basins, one above the other. The water leaves it 4 up.</summary>
    public static Model Fountain() =>
    [
        Shapes.Torus(2.6f, 0.42f, Palette.Trim, 20, 6).At(0f, 0.4f, 0f),
        Shapes.Cylinder(2.6f, 0.55f, Palette.Powder, 0f, 20),
        Shapes.Lathe(Outlines.Of((0.7f, 0.5f), (0.32f, 1.2f), (0.36f, 2f), (1.4f, 2.6f), (1.4f, 2.8f),
            (0.25f, 2.7f), (0.2f, 4f), (0f, 4f)), Palette.Trim, 12),
        Shapes.Cylinder(1.2f, 0.05f, Palette.Powder, 0f, 12).At(0f, 2.76f, 0f),
    ];

    public static Model Glasshouse() =>
    [
        Shapes.Cylinder(5.2f, 1.2f, Palette.Trim, 0.1f, 12),
        Shapes.Lathe([new(4.9f, 1f), .. Outlines.Arc(4.9f, 0f, 90f, 5, new Vector2(0f, 7f))], Palette.Glass, 12)
            .Painted(point => Color.Lerp(Palette.Mint, Palette.FloorLight, point.Y / 10f)),
        Shapes.Tube([new(5f, 1f, 0f), .. Outlines.Arc(5f, 0f, 90f, 5, new Vector2(0f, 7f)).Select(p => new Vector3(p, 0f))],
            _ => 0.14f, Palette.White, 4).Ring(12),
        Shapes.Torus(5f, 0.18f, Palette.White, 12, 4).At(0f, 4f, 0f).Row(2, Vector3.Up * 3f),
        Shapes.Ball(0.7f, Palette.Gold, 8).At(0f, 12.4f, 0f),
    ];

    private static SceneObject Turning(SceneObject parent, Mesh mesh, Vector3 at, float degrees, float seconds)
    {
        SceneObject part = parent.AddChild("Turning", at);
        part.Show(mesh, Materials.Matte).CastsShadows = false;
        part.Add(new TweenRotate { to = Vector3.Forward * degrees, duration = seconds });
        return part;
    }
}
