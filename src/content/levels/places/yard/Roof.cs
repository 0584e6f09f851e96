/*
 * Gives the roofs of the yard their common size and builds the house under each. A subclass
 * supplies the floor, the furniture and the moving parts, while Building adds walls, parapet and,
 * on request, the bridge from the far edge. Everything is relative to the stop at z = 0, with the
 * roof running from Near down to Far.
 */
namespace Content.Levels;

/// <summary>One flat roof of the yard, modelled round the spot where the player stops.</summary>
internal abstract class Roof(Color wall)
{
    protected const float Width = 16.4f;
    protected const float Near = 4f;
    protected const float Far = -Course.GateDistance;

    /// <summary>
    /// What is left of a stage between this roof's far edge and the near edge of the next, one
    /// StageLength on. The bridge spans exactly this, so Near, Far and the course's measures move
    /// it together.
    /// </summary>
    private const float Gap = Course.StageLength + Far - Near;
    private const float BridgeWidth = 4.4f;

    public abstract Model Floor();

    public abstract Model Furniture();

    /// <summary>Adds whatever moves.</summary>
    public abstract void Enliven(SceneObject root);

    /// <summary>The house below, its parapet, and the planks that lead on to the next.</summary>
    public Model Building(bool hasBridge)
    {
        const float Length = Near - Far;
        const float Wing = (Width - BridgeWidth) / 2f;
        // Each wing is (16.4 - 4.4) / 2 = 6 long. Turned across the lane and centred at x = 5.2,
        // it covers 2.2 to 8.2, and its mirror image leaves the bridge's width open.
        Model end = Parapet(Wing).Turned(0f, 90f, 0f).At((Width - Wing) / 2f, 0f, 0f).Mirrored();
        Model pier =
        [
            Shapes.Block(1.2f, 1.8f, 1.2f, wall, 0.1f).Grounded(1.5f, 0.8f),
            Shapes.Block(1.5f, 0.3f, 1.5f, Palette.Trim, 0.12f).At(0f, 1.8f, 0f),
        ];
        // The house block stops at y = -0.1, below the floor surfaces, so that the two don't share
        // a plane.
        return
        [
            Shapes.Block(Width + 0.8f, -Roofscape.StreetLevel - 0.1f, Length + 0.8f, wall, 0f)
                .At(0f, Roofscape.StreetLevel, Near - Length / 2f),
            Parapet(Length).At(Width / 2f, 0f, Near - Length / 2f).Mirrored(),
            pier.At(Width / 2f, 0f, Near).Row(5, new Vector3(0f, 0f, -Length / 4f)).Mirrored(),
            end.At(0f, 0f, Near).Row(2, new Vector3(0f, 0f, -Length)),
            hasBridge ? Bridge().At(0f, 0f, Far) : [],
        ];
    }

    private static Model Bridge()
    {
        Vector3[] rope = Shapes.Bend(new(0f, 2.2f, 0f), new(0f, 1.1f, -Gap / 2f), new(0f, 2.2f, -Gap));
        Model side =
        [
            Shapes.Cylinder(0.22f, 2.6f, Palette.DarkWood, 0.1f, 8).Row(2, new Vector3(0f, 0f, -Gap)),
            Shapes.Tube(rope, _ => 0.08f, Palette.Trim, 4),
        ];
        // Seven planks span six intervals, so the first and last lie on the roof edges at z = 0
        // and -Gap.
        return
        [
            Model.Repeat(7, i => Shapes.Box(BridgeWidth - 0.3f, 0.24f, 0.72f, Palette.Wood.Scaled(1f - i % 2 * 0.08f))
                .Turned(0f, i % 3 * 2f - 2f, 0f).At(0f, 0f, -Gap * i / 6f)),
            side.At(BridgeWidth / 2f, 0f, 0f).Mirrored(),
        ];
    }

    private Model Parapet(float length) =>
    [
        Shapes.Block(0.7f, 1.1f, length, wall, 0f).Grounded(1.1f, 0.75f),
        Shapes.Block(1.05f, 0.28f, length, Palette.Trim, 0.11f).At(0f, 1.1f, 0f),
    ];
}
