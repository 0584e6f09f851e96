/*
 * Builds a sprinkler whose foot stays put while its head, a separate child, carries the pipe, the
 * arms and their jets. MergeSprinkler receives the head as its model and names Plant as its
 * partner, just as the plant's MergePlant names Sprinkler. A weak extra jet on the root drips
 * apart from the head.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A three-armed sprinkler on a coil of hose. Its head rises on a pipe and whirls water over the lane.</summary>
public static class LawnSprinklerProp
{
    private const int Arms = 3;
    private const float Rise = 0.9f;

    private static readonly Vector3 Nozzle = new(0.85f, 2.85f, 0f);

    public static Template Template { get; } = new("Sprinkler", root =>
    {
        root.Show(Foot);
        root.AddActiveProp(ObjectTyp.Sprinkler, new Vector3(2.3f, 2.8f, 1.8f), Vector3.Up * 1.2f);

        // The pipe begins at Rise in the head's own space, so lowering the head by Rise puts the
        // pipe's end on the ground. Raised to 0, the end sits at 0.9, still hidden inside the
        // foot, which is 1.25 tall.
        SceneObject head = root.AddChild("Head", -Vector3.Up * Rise);
        head.Show(Head);
        for (int i = 0; i < Arms; i++)
        {
            Quaternion round = Quaternion.Euler(0f, 360f * i / Arms, 0f);
            // The lean of -35 degrees tips the jet toward +x, where Nozzle lies, and round then
            // carries it to its arm, 120 degrees on for i = 1. In the other order the later arms
            // would lean the wrong way.
            head.Emit([Jet], round * Nozzle).Transform.LocalRotation = round * Quaternion.Euler(0f, 0f, -35f);
        }

        root.Add(new MergeSprinkler
        {
            mergeWithType = ObjectTyp.Plant,
            model = head.Transform,
            rotationSpeed = 0.11f,
            duration = 3f,
        });

        // Left alone it drips, which says what it is for.
        root.Emit([Jet with { Rate = 5f, Speed = (3f, 4f), Lifetime = 0.55f, Shape = EmitterShape.Cone(28f) }], Vector3.Up * 2f);
    });

    /// <summary>
    /// Speed, Lifetime, Rate and Shape are replaced for the drip, which keeps the rest.
    /// </summary>
    private static ParticleStyle Jet => Specks.Sparks with
    {
        Loop = true,
        Rate = 55f,
        Speed = (7f, 9f),
        Gravity = 15f,
        Drag = 0f,
        Lifetime = (0.9f, 1.15f),
        Size = (0.16f, 0.26f),
        Stretch = 0.03f,
        Shape = EmitterShape.Cone(5f),
        Colors = [Palette.Water, Palette.Water, Palette.FloorLight],
    };

    private static Mesh Foot => field ??= Model.Group(
    [
        Shapes.Torus(0.85f, 0.14f, Palette.Gold, 20).At(0f, 0.14f, 0f),
        Shapes.Torus(0.74f, 0.14f, Palette.Gold, 20).At(0f, 0.36f, 0f),
        Shapes.Tube(Shapes.Bend(new(0f, 0.14f, 0.85f), new(1.6f, 0.14f, 1.2f), new(4f, 0.1f, -0.6f), 8),
            _ => 0.14f, Palette.Gold),
        Shapes.Lathe(Outlines.Of((0.7f, 0f), (0.62f, 0.75f), (0.3f, 0.9f), (0.3f, 1.25f), (0f, 1.25f))
            .Rounded(0.15f, closed: false), Palette.Azure, 18),
        Shapes.Torus(0.3f, 0.09f, Palette.White, 14, 6).At(0f, 1.2f, 0f),
    ]).Grounded(0.4f, 0.75f).ToMesh();

    private static Mesh Head => field ??= Model.Group(
    [
        Shapes.Cylinder(0.17f, 1.6f, Palette.Steel, 0f, 10).At(0f, Rise, 0f),
        Shapes.Ball(0.4f, Palette.Azure).At(0f, 2.55f, 0f),
        Shapes.Cylinder(0.13f, 0.2f, Palette.Gold, 0.04f, 10).At(0f, 2.88f, 0f),
        Model.Group(
        [
            Shapes.Tube(Shapes.Bend(new(0.2f, 2.5f, 0f), new(0.7f, 2.45f, 0f), Nozzle, 4), _ => 0.1f, Palette.White),
            Shapes.Cone(0.12f, 0.23f, 0.3f, Palette.Danger, 0.05f, 10).At(0f, -0.1f, 0f).Turned(0, 0, -35).At(Nozzle),
        ]).Ring(Arms),
    ]).ToMesh();
}
