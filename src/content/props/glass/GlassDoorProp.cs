using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A glass door across the lane, which the player bursts through on the way to the next stage.</summary>
public static class GlassDoorProp
{
    public const float Width = 4f;
    public const float Height = 9.2f;

    // It breaks this far ahead of the player, so that the arms never poke through whole glass.
    private const float Warning = 5f;

    private static readonly GlassPane Pane = new(Width, Height);

    private static readonly Template Broken = new("Broken Glass Door", root =>
    {
        // Even the slowest outruns the player, or it would pass through the camera and blot out the view.
        Pane.AddShards(root, speed: 80f, seconds: 0.45f);
        root.Add(new Windows { windowTyp = WindowTyp.Cracked });
    });

    /// <summary>Its origin is the middle of the pane.</summary>
    public static Template Template { get; } = new("Glass Door", root =>
    {
        Pane.ShowOn(root);
        root.AddChild("Fittings").Show(FittingsMesh).CastsShadows = false;
        root.Add(new BoxCollider { Size = new(Width, Height, Warning), Center = new(0f, 0f, Warning / 2f), IsTrigger = true });
        root.Add(new Windows { windowTyp = WindowTyp.Door, crackedWindows = Broken });
    });

    private static Mesh FittingsMesh => field ??= Model.Group(
    [
        Shapes.Box(0.06f, Height, 0.06f, Palette.Trim, 0f),
        Shapes.Rod(new Vector3(0.3f, -1.9f, 0.2f), new Vector3(0.3f, -0.5f, 0.2f), 0.08f, Palette.Trim, 6).Mirrored(),
    ]).ToMesh();
}
