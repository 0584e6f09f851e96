/*
 * Builds a gas bottle with a striped bag on its valve. The bottle is a fixed mesh on the root, and
 * the bag is a child placed at the valve, so that the looping clip sways and swells it about its
 * neck.
 */
using Tandrel;

namespace Content.Props;

/// <summary>A striped bag of gas, tugging at the bottle that fills it.</summary>
public static class GasBagProp
{
    private static readonly Vector3 Valve = new(0f, 1.3f, 0f);
    private static readonly Vector2[] Flask = Outlines.Of((0, 0), (0.52f, 0), (0.52f, 0.95f), (0, 1.1f));

    /// <summary>
    /// Both sines finish whole cycles within the 2.4 second loop, one sway and two swells, so it
    /// repeats without a jerk. The tracks look for the child named "Bag".
    /// </summary>
    private static readonly AnimationGraph Sway = AnimationGraph.Of(new Clip("Sway", 2.4f, loops: true)
        .Turn("Bag", time => new Vector3(0f, 0f, 7f * Cycle.Sine(time / 2.4f)))
        .Scale("Bag", time => new Vector3(1f + 0.035f * Cycle.Sine(time / 1.2f))));

    public static Template Template { get; } = new("Gas Bag", root =>
    {
        root.Show(BottleMesh);
        root.AddChild("Bag", Valve).Show(BagMesh);
        root.Add(new Animator(Sway));
        root.AddLooseProp(ObjectTyp.Gasbag, new Vector3(1.5f, 3.1f, 1.3f));
    });

    public static Model Model => [Bottle, Bag.At(Valve)];

    public static Model Bottle =>
    [
        Shapes.Lathe(Flask.Rounded(0.26f, 3, closed: false), Palette.Teal, 18)
            .Banded(0.36f, 0.62f, Palette.White).Grounded(0.4f, 0.75f),
        Shapes.Cylinder(0.13f, 0.32f, Palette.Gold, 0.03f, 10).At(0f, 1.02f, 0f),
        Shapes.Torus(0.15f, 0.05f, Palette.Danger, 10, 6).Turned(90f, 0f, 0f).At(0f, 1.16f, 0.22f),
    ];

    /// <summary>
    /// The profile starts at the neck on the origin, then follows a circle of radius 0.92 centred
    /// 1.12 up. It closes on the axis at 2.04, or 3.34 above the ground once on the valve.
    /// </summary>
    private static Model Bag => Striped([new(0.1f, 0f), new(0.14f, 0.16f), .. Outlines.Arc(0.92f, -48f, 90f, 8, new(0f, 1.12f))]);

    private static Mesh BottleMesh => field ??= Bottle.ToMesh();

    private static Mesh BagMesh => field ??= Bag.ToMesh();

    /// <summary>A profile swept round the y axis in the bag's stripes.</summary>
    public static Model Striped(Vector2[] profile) => Shapes.Gores(profile, Palette.Pink, Palette.White).Turned(0f, 15f, 0f);
}
