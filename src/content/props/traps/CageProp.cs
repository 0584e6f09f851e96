/*
 * Builds a gantry with a barred cage, a hinged door, a padlock and three spiked balls inside. The
 * template creates the parts first, then hands their transforms to MergeCage, which is set to
 * merge with a key. The balls start kinematic and stay put until their bodies are freed; from then
 * on SpikedBall drives them down the lane itself. The constants place colliders and meshes alike,
 * so a change to one moves both.
 */
using Content.Effects;
using Content.Levels;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A padlocked cage of spiked balls, hung from a gantry across the lane, high enough to run under.</summary>
public static class CageProp
{
    private const float Clearance = 8.7f;
    private const float Width = 5.6f;
    private const float Height = 2.2f;
    private const float Depth = 2.2f;
    private const float BeamHeight = 12.4f;
    private const float PostOffset = Course.HalfWidth + 0.4f;

    public static Template Template { get; } = new("Gantry", root =>
    {
        root.Show(Gantry, Materials.Matte);

        SceneObject cage = root.AddChild("Cage", Vector3.Up * Clearance);
        cage.Show(Frame);
        // The box is larger than the cage on each axis: 6 by 3.4 by 2.8, reaching from 0.6 below
        // the cage's origin to 2.8 above it.
        cage.AddActiveProp(ObjectTyp.Cage, new Vector3(Width + 0.4f, Height + 1.2f, Depth + 0.6f), Vector3.Up * Height / 2f);
        cage.AddChild("Floor").Add(new BoxCollider { Size = new Vector3(Width, 0.4f, Depth), Center = -Vector3.Up * 0.2f });

        // The load is a sibling of the cage, so moving the cage would leave the balls behind.
        // Raised by one radius, they rest on the floor collider, whose top is at Clearance. Spaced
        // 1.75 apart with a diameter of 1.64, their cores do not touch.
        SceneObject load = root.AddChild("Load", Vector3.Up * (Clearance + SpikedBall.Radius));
        for (int i = -1; i <= 1; i++)
        {
            SpikedBall.Template.Instantiate(load.Transform, ball => ball.Transform.LocalPosition = Vector3.Right * 1.75f * i);
        }

        // The door's origin is its hinge on the top front edge. Its mesh is shifted down by Height
        // to match, so doorOpenAngle swings it from the top.
        SceneObject door = cage.AddChild("Door", new Vector3(0f, Height, Depth / 2f));
        door.Show(Door);
        SceneObject padlock = cage.AddChild("Padlock", new Vector3(0f, 0.25f, Depth / 2f + 0.35f));
        padlock.Show(Padlock);

        Transform approach = padlock.AddChild("Approach", new Vector3(0f, -0.3f, 2.4f)).Transform;
        approach.LocalRotation = Quaternion.Euler(100f, 12f, 0f);
        cage.Add(new MergeCage
        {
            mergeWithType = ObjectTyp.Key,
            cageContainer = load.Transform,
            keyMiddleTarget = approach,
            keyContainer = padlock.AddChild("Keyhole", new Vector3(0f, -0.1f, 0.7f)).Transform,
            keyMoveSpeed = 34f,
            openEffect = Unlocked,
            door = door.Transform,
            lockObject = padlock,
            doorOpenAngle = new Vector3(-120f, 0f, 0f),
        });
    });

    private static AssetReference Unlocked => field ??=
        Bursts.Pooled("Unlocked", () => [.. Bursts.Knockout, Specks.Ripple with { Size = 6f }]);

    private static Mesh Frame => field ??= Model.Group(
    [
        Shapes.Box(Width + 0.3f, 0.3f, Depth + 0.3f, Palette.Violet, 0.12f).At(0f, -0.13f, 0f)
            .Row(2, Vector3.Up * (Height + 0.3f)),
        Bars(Width, 9).At(0f, 0f, -Depth / 2f),
        Bars(Depth, 4).Turned(0, 90, 0).At(Width / 2f, 0f, 0f).Mirrored(),
        Shapes.Ball(0.26f, Palette.Gold, 10).At(Width / 2f, -0.13f, Depth / 2f).Row(2, Vector3.Up * (Height + 0.3f)).Mirrored(),
    ]).ToMesh();

    private static Mesh Door => field ??= Model.Group(
        [Bars(Width - 0.8f, 8), Shapes.Box(Width - 0.4f, 0.2f, 0.22f, Palette.Violet).At(0f, 0.16f, 0f)])
            .At(0f, -Height, 0f).ToMesh();

    private static Mesh Padlock => field ??= Model.Group(
    [
        Shapes.Torus(0.42f, 0.13f, Palette.Trim, 16).Turned(90, 0, 0).At(0f, 0.62f, 0f),
        Shapes.Box(1.45f, 1.2f, 0.5f, Palette.Gold, 0.22f, 2),
        Shapes.Plate(Outlines.Circle(0.2f), Palette.Ink).At(0f, 0.12f, 0.26f),
        Shapes.Plate(Outlines.Of((-0.17f, -0.36f), (0.17f, -0.36f), (0f, 0.2f)), Palette.Ink).At(0f, 0f, 0.26f),
    ]).ToMesh();

    /// <summary>
    /// Posts, braces and chains are modelled on one side and mirrored. The last chain link hangs at
    /// 11.34, low enough to meet the top of the cage frame at about 11.2.
    /// </summary>
    private static Mesh Gantry => field ??= Model.Group(
    [
        Shapes.Box(2f * PostOffset + 2f, 0.7f, 0.8f, Palette.Wood, 0.14f).At(0f, BeamHeight, 0f),
        Model.Group(
        [
            Shapes.Block(0.65f, BeamHeight, 0.65f, Palette.Wood, 0.12f).At(PostOffset, 0f, 0f),
            Shapes.Block(1.2f, 1f, 1.2f, Palette.Trim, 0.18f).At(PostOffset, 0f, 0f),
            Shapes.Box(0.42f, 3f, 0.42f, Palette.Wood).Turned(0, 0, 45).At(PostOffset - 1.1f, BeamHeight - 1.2f, 0f),
            Shapes.Box(0.4f, 0.85f, 0.95f, Palette.Iron).At(1.9f, BeamHeight, 0f),
            Model.Repeat(3, i => Shapes.Torus(0.15f, 0.06f, Palette.Iron, 8, 5).Scaled(1f, 1f, 1.4f).Turned(90, 90 * i, 0)
                .At(1.9f, BeamHeight - 0.5f - 0.28f * i, 0f)),
        ]).Mirrored(),
    ]).ToMesh();

    /// <summary>
    /// Bars stand from end to end of the span: 9 over 5.6 are 0.7 apart. The step divides by count
    /// - 1, so count must be at least 2.
    /// </summary>
    private static Model Bars(float span, int count) =>
        Shapes.Pole(0.08f, Height + 0.1f, Palette.Gold).At(-span / 2f, 0f, 0f).Row(count, Vector3.Right * span / (count - 1));
}
