/*
 * Builds a window with its glass, its shards and a pull point outside, all as separate children.
 * MergeableObjects takes the outside point as its moveTarget, and MergeWindow takes the glass as
 * the original part and the shards as the debris. An enemy who enters the trigger outside sets off
 * Plunge, which tosses him and removes that point.
 */
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A tall window with a target on it. An enemy paired with it is pulled out through the glass.</summary>
public static class WindowProp
{
    public const float Width = 3.5f;
    public const float Height = 8.5f;

    private static readonly GlassPane Pane = new(Width, Height);

    /// <summary>
    /// Finds the sticker by name below the glass, so the name has to match the child added there.
    /// </summary>
    private static readonly AnimationGraph Beckon = AnimationGraph.Of(new Clip("Beckon", 1f, loops: true)
        .Scale("Target Sticker", time => new Vector3(1f + 0.09f * Cycle.Sine(time))));

    /// <summary>Its origin is the middle of the pane.</summary>
    public static Template Template { get; } = new("Window", root =>
    {
        root.Show(FrameMesh).CastsShadows = false;
        root.AddTapTarget(GameLayers.Object, new BoxCollider { Size = Pane.Size });

        SceneObject glass = root.AddChild("Glass");
        Pane.ShowOn(glass);
        glass.AddChild("Target Sticker", new Vector3(0f, 0.5f, 0.08f)).Show(StickerMesh, Materials.Glow).CastsShadows = false;
        glass.Add(new Animator(Beckon));

        SceneObject shards = root.AddChild("Shards");
        // Switched off before it is filled, because Shatter flings the shards as soon as their
        // object starts.
        shards.Active = false;
        Pane.AddShards(shards, speed: 5f, seconds: 1.6f);

        SceneObject outside = root.AddChild("Outside", new Vector3(0f, 1.4f, -2.4f));
        outside.Add(new Body { IsKinematic = true });
        // Two deep and centred at z = -2.4, it spans -3.4 to -1.4, wholly beyond the pane.
        outside.Add(new BoxCollider { Size = new Vector3(Width + 2f, Height + 4f, 2f), IsTrigger = true });
        outside.Add<Plunge>();

        root.Add(new MergeableObjects { objectTyp = ObjectTyp.Windows, moveTarget = outside.Transform });
        root.Add(new MergeWindow { originParts = [glass.Transform], debrisParts = [shards.Transform] });
    });

    private static Mesh FrameMesh => field ??= Model.Group(
    [
        Shapes.Box(0.36f, Height + 0.3f, 0.6f, Palette.Orange, 0.12f).At(Width / 2f, 0f, 0f).Mirrored(),
        Shapes.Box(Width + 0.36f, 0.36f, 0.6f, Palette.Orange, 0.12f).At(0f, Height / 2f, 0f),
        Shapes.Box(Width + 0.5f, 0.36f, 0.9f, Palette.Orange, 0.12f).At(0f, -Height / 2f, 0f),
    ]).ToMesh();

    /// <summary>
    /// Discs of radius 1.05, 0.8, 0.55 and 0.3, each 0.02 in front of the last so that they do not
    /// flicker through one another.
    /// </summary>
    private static Mesh StickerMesh => field ??= Model.Repeat(4, i =>
        Shapes.Plate(Outlines.Circle(1.05f - i * 0.25f, 24), i % 2 == 0 ? Palette.White : Palette.Danger)
            .At(0f, 0f, i * 0.02f)).ToMesh();
}
