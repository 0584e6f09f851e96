/*
 * Assembles the level from its roofs, whose order in Roofs is the order of the stages. Ground,
 * Structures and Furnish index the same cached instances by stage, so Course must not hand out
 * more stages than there are roofs.
 */
namespace Content.Levels;

/// <summary>Four flat roofs joined by planks, above a sea of tiles and chimneys, late in a golden afternoon.</summary>
public sealed class RooftopYard : Place
{
    private static Roof[] Roofs => field ??= [new DryingRoof(), new GardenRoof(), new PigeonRoof(), new ClockRoof()];

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x35B4D9),
        skyMiddle = Color.Hex(0xB4ECDF),
        horizon = Color.Hex(0xFFDFA6),
        sunDirection = new Vector3(-0.5f, 0.62f, 0.6f),
        sunLight = new Color(0.76f, 0.62f, 0.32f),
        skyLight = new Color(0.47f, 0.49f, 0.68f),
        fog = Color.Hex(0xFFE6C4),
        fogStart = 36f,
        fogDensity = 0.007f,
    };

    protected override Model Ground() => Course.AtEachStop(stage => Roofs[stage].Floor());

    protected override Model Structures() =>
        Course.AtEachStop(stage => [Roofs[stage].Building(hasBridge: stage < Roofs.Length - 1), Roofs[stage].Furniture()]);

    protected override Model Backdrop() => Roofscape.Around(Course.LastGate, seed: 4);

    protected override Model Clouds() => Sky.Clouds(seed: 6, Color.Hex(0xFFF0D8));

    protected override void Furnish(SceneObject root)
    {
        for (int stage = 0; stage < Roofs.Length; stage++)
        {
            // Enliven works in the roof's own coordinates, so it gets a child object placed at
            // that stage's stop, named after the roof's type.
            Roofs[stage].Enliven(root.AddChild(Roofs[stage].GetType().Name, Vector3.Forward * Course.Stop(stage)));
        }
    }
}
