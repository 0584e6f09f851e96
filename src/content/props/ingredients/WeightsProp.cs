/*
 * Builds a barbell along x from a rod and one stack of plates that is mirrored to the other end,
 * then turns it a little and lifts it to rest on the ground.
 */
using Tandrel;

namespace Content.Props;

/// <summary>A strongman's barbell.</summary>
public static class WeightsProp
{
    private const float PlateRadius = 0.8f;

    public static Template Template { get; } = new("Weights", root =>
    {
        root.Show(Mesh);
        root.AddLooseProp(ObjectTyp.Weights, new Vector3(2.3f, 2f * PlateRadius, 1.5f));
    });

    public static Model Model => Barbell(0.42f).Turned(0f, 24f, 0f).At(0f, PlateRadius, 0f).Grounded(0.5f, 0.75f);

    private static Mesh Mesh => field ??= Model.ToMesh();

    /// <summary>Along x round the origin, with so much bare bar to either side.</summary>
    public static Model Barbell(float grip)
    {
        // Each plate starts where the last one ends, at 0, 0.3 and 0.54, so the stack is 0.72
        // thick.
        Model plates =
        [
            Shapes.Cylinder(PlateRadius, 0.3f, Palette.Ink.Scaled(1.7f), 0.1f, 20),
            Shapes.Cylinder(0.62f, 0.24f, Palette.Danger, 0.09f, 18).At(0f, 0.3f, 0f),
            Shapes.Cylinder(0.42f, 0.18f, Palette.Gold, 0.07f, 14).At(0f, 0.54f, 0f),
        ];
        // The bar runs 0.8 past the grip, so 0.08 of it sticks out beyond the plates.
        Vector3 end = Vector3.Right * (grip + 0.8f);
        return [Shapes.Rod(-end, end, 0.11f, Palette.Steel), plates.Turned(0f, 0f, -90f).At(grip, 0f, 0f).Mirrored()];
    }
}
