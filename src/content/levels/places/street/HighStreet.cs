/*
 * Composes the street scene from the static builders in Road, Landmarks, Shops, StreetFurniture
 * and Vehicles. The overrides of Place split it into air, ground, structures, backdrop and clouds,
 * which are plain models, and Furnish, which adds the moving objects to the scene. Course supplies
 * the positions: AtEachStop hands a stage number to Road.Markings and Block, while AtGate and
 * AtStop set single pieces down. Moving pieces must be given the same gate as the landmark they
 * belong to.
 */
namespace Content.Levels;

/// <summary>A shopping street at noon, just after a shower, that ends at the fire station.</summary>
public sealed class HighStreet : Place
{
    private static readonly float End = Course.LastGate;

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x2F86F0),
        skyMiddle = Color.Hex(0x8FD2FC),
        horizon = Color.Hex(0xEAF7FF),
        sunDirection = new Vector3(-0.14f, 0.86f, 0.49f),
        sunLight = new Color(0.6f, 0.56f, 0.42f),
        skyLight = new Color(0.48f, 0.52f, 0.7f),
        fog = Color.Hex(0xDDEBFC),
        fogStart = 32f,
        fogDensity = 0.009f,
    };

    protected override Model Ground() =>
    [
        Road.Between(Course.Start, End),
        Course.AtEachStop(Road.Markings),
    ];

    /// <summary>
    /// The fire engine is about 7.7 long once scaled, so at z = -7.6 its tail ends just short of
    /// the hall's back wall, whose face is at -11.5. Enlarging it or moving it back would push it
    /// through.
    /// </summary>
    protected override Model Structures() =>
    [
        Course.AtEachStop(Block),
        Landmarks.SweetCorner().AtGate(0),
        Landmarks.Viaduct().AtGate(1),
        Landmarks.Gatehouse().AtGate(2),
        Landmarks.FireStation().AtGate(3),
        Vehicles.Car(Palette.Mint).At(5.6f, 0f, -29f).AtStop(0),
        Vehicles.Car(Palette.Rose).Turned(0f, 180f, 0f).At(-5.6f, 0f, -29.5f).AtStop(1),
        Vehicles.FireEngine.Scaled(1.2f).At(0f, 0f, -7.6f).AtGate(3),
    ];

    protected override Model Backdrop() => Town.Skyline(-0.1f, End - 8f, 2, 4, seed: 9);

    protected override Model Clouds() => [Sky.Clouds(seed: 4, Palette.White), Rainbow().At(14f, -22f, -345f)];

    /// <summary>
    /// Each parent sits at the z of its landmark's gate, so Landmarks can place the moving parts in
    /// the same local coordinates as the fixed ones.
    /// </summary>
    protected override void Furnish(SceneObject root)
    {
        Landmarks.AddTreats(root.AddChild("Treats", Vector3.Forward * Course.Gate(0)));
        Landmarks.AddTram(root.AddChild("Tramway", Vector3.Forward * Course.Gate(1)));
    }

    /// <summary>The shops and street furniture on both sides of one stop.</summary>
    private static Model Block(int stage)
    {
        // Shops are built facing +z, and the turn of -90 degrees points them at the road from +x.
        // Four at a pitch of 7.6 run from z = 2.8 to -27.6.
        Model Terrace(int first) =>
            Model.Repeat(4, i => Shops.Shop(first + i).Turned(0f, -90f, 0f).At(Road.HalfWidth, 0f, -1f - i * Shops.Width));
        // The two sides start from different shop numbers so that they don't mirror each other:
        // stage 1 has shops 3 to 6 on one side and 7 to 10 on the other.
        return
        [
            Terrace(stage * 3),
            Terrace(stage * 5 + 2).Flipped(),
            StreetFurniture.Lamp.At(4.7f, 0f, -33.5f).Row(2, Vector3.Forward * 26f).Mirrored(),
            StreetFurniture.Bench.At(7.2f, 0f, -17f).Mirrored(),
            stage % 2 == 0 ? StreetFurniture.PostBox.At(-6f, 0f, -28f) : StreetFurniture.Stall.At(6.2f, 0f, -28f),
            stage == 2 ? Greenery.PottedTree(Palette.Leaf).Scaled(0.85f).At(6.4f, 0f, -30f) : [],
        ];
    }

    private static Model Rainbow()
    {
        Color[] bands = [Palette.Lilac, Palette.Powder, Palette.Mint, Palette.Butter, Palette.Peach, Palette.Rose];
        // The outer arc runs one way and the inner one back, which closes the band as a single
        // outline.
        Model Band(float radius, Color color) =>
            Shapes.Plate([.. Outlines.Arc(radius + 2.6f, 0f, 180f, 32), .. Outlines.Arc(radius, 180f, 0f, 32)], color);
        // The pitch equals the band width of 2.6, so the six bands touch, from radius 66 out to
        // 81.6.
        return Model.Repeat(bands.Length, i => Band(66f + 2.6f * i, bands[i]));
    }
}
