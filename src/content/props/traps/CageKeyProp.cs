/*
 * Builds a stand with a key floating over it, ready to be merged with a cage. The key object
 * carries the prop, the merge and the sparkle, while a child below it carries the mesh and the
 * swing. Both meshes are built on first use and then shared by later stands.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Tweening;
using Tandrel;
using TweenUtils;

namespace Content.Props;

/// <summary>The golden key of a cage, glittering above a cushion.</summary>
public static class CageKeyProp
{
    public static Template Template { get; } = new("Key Stand", root =>
    {
        root.Show(Stand);

        SceneObject key = root.AddChild("Key", Vector3.Up * 2.45f);
        key.AddActiveProp(ObjectTyp.Key, new Vector3(2f, 3.2f, 1.4f), -Vector3.Up * 0.3f);
        key.Add(new MergeKey { mergeWithType = ObjectTyp.Cage });
        key.Emit([Specks.Stars with
        {
            Loop = true,
            Rate = 5f,
            Size = (0.2f, 0.36f),
            Speed = (0.5f, 1.5f),
            Shape = EmitterShape.Sphere(1f),
        }]);

        // The tween turns this child only, so the key's own transform, which holds the prop's box,
        // is not swung by it.
        SceneObject look = key.AddChild("Look");
        look.Show(Key);
        look.Add(new TweenRotate
        {
            from = new(0f, -28f, -8f),
            to = new(0f, 28f, 8f),
            loopType = LoopMode.Yoyo,
            ease = Ease.InOutSine,
        });
    });

    /// <summary>
    /// The origin lies below the bow, on the shaft. The lower tooth ends at -0.96, which leaves the
    /// key clear of the cushion at a hang height of 2.45.
    /// </summary>
    private static Mesh Key => field ??= Model.Group(
    [
        Shapes.Torus(0.42f, 0.16f, Palette.Gold).Turned(90, 0, 0).At(0f, 0.55f, 0f),
        Shapes.Ball(0.27f, Palette.Pink, 10).Scaled(1f, 1f, 0.6f).At(0f, 0.55f, 0f),
        Shapes.Rod(Vector3.Zero, -Vector3.Up * 0.95f, 0.14f, Palette.Gold, 10),
        Shapes.Torus(0.16f, 0.08f, Palette.Gold, 10, 6).At(0f, -0.12f, 0f),
        Shapes.Box(0.55f, 0.2f, 0.2f, Palette.Gold).At(0.26f, -0.54f, 0f).Row(2, -Vector3.Up * 0.32f),
    ]).ToMesh();

    private static Mesh Stand => field ??= Model.Group(
    [
        Shapes.Lathe(Outlines.Of((0.7f, 0f), (0.7f, 0.2f), (0.42f, 0.32f), (0.42f, 0.68f), (0.66f, 0.82f), (0f, 0.82f)),
            Palette.Trim).Grounded(0.6f),
        Shapes.Block(1.25f, 0.36f, 1.25f, Palette.Violet, 0.18f, 2).At(0f, 0.8f, 0f),
        Shapes.Ball(0.11f, Palette.Gold, 8).At(0.6f, 0.96f, 0.6f).Ring(4),
    ]).ToMesh();
}
