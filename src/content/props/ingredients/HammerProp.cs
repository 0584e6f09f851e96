using Tandrel;

namespace Content.Props;

/// <summary>A fairground mallet, stood on the end of its handle.</summary>
public static class HammerProp
{
    private const float HeadHeight = 2.15f;

    public static Template Template { get; } = new("Hammer", root =>
    {
        root.Show(Mesh);
        root.AddLooseProp(ObjectTyp.Hammer, new Vector3(1.7f, 2.7f, 1.1f));
    });

    public static Model Model =>
    [
        Shapes.Cone(0.5f, 0.3f, 0.22f, Palette.Gold, 0.08f).Grounded(0.2f, 0.8f),
        Shapes.Cylinder(0.15f, HeadHeight, Palette.Wood, 0f, 10),
        Shapes.Torus(0.16f, 0.075f, Palette.Sleeve, 12, 6).At(0f, 0.3f, 0f).Row(6, Vector3.Up * 0.13f),
        Head.Turned(0f, -18f, 0f).At(0f, HeadHeight, 0f),
    ];

    /// <summary>Round the origin, its two faces along x.</summary>
    public static Model Head =>
        [Face.Turned(0f, 0f, 90f).Mirrored(), Shapes.Prism(Outlines.Star(0.34f, 0.16f), 1.14f, Palette.White)];

    /// <summary>One end of the head, standing on the origin.</summary>
    public static Model Face =>
    [
        Shapes.Cone(0.54f, 0.5f, 0.7f, Palette.Danger, 0f, 18),
        Shapes.Cylinder(0.6f, 0.36f, Palette.Gold, 0.12f, 18).At(0f, 0.62f, 0f),
    ];

    private static Mesh Mesh => field ??= Model.ToMesh();
}
