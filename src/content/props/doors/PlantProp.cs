/*
 * Builds a potted flower that acts as the key to one given gate. The bloom is a child of the stem,
 * so when MergePlant scales the stem, its model, the bloom is carried up with it. Blooming reads
 * that same scale to lift the head, and the speech bubble reads it to know when to go. Flower is
 * public because the garden gate wears it too.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A wilting flower in a pot. Watered, it shoots up with a key in its bloom, and its gate opens.</summary>
public static class PlantProp
{
    private const float PotHeight = 1.15f;
    private const float StemHeight = 1.45f;

    public static Template Opening(Door gate) => new("Plant", root =>
    {
        root.Show(Pot);
        root.AddActiveProp(ObjectTyp.Plant, new Vector3(2.3f, 3.4f, 1.8f), Vector3.Up * 1.6f);
        DoorKey key = root.Add(new DoorKey { door = gate });

        // Starts at 1.05, just below the top of the soil at about 1.14, so the stem stays rooted
        // however far it is scaled from its origin.
        SceneObject stem = root.AddChild("Stem", Vector3.Up * (PotHeight - 0.1f));
        stem.Show(Stem);
        SceneObject bloom = stem.AddChild("Bloom", new Vector3(0f, StemHeight, 0.12f));
        bloom.Show(Bloom);
        root.Add(new MergePlant
        {
            mergeWithType = ObjectTyp.Sprinkler,
            model = stem.Transform,
            bigScale = 2.7f,
            delay = 2f,
            scaleDuration = 1.3f,
        });
        // Added after MergePlant, which Blooming looks up when it is created. The sparkle plays at
        // half growth, a scale of 1.85, when the bloom is at about 1.05 + 1.45 * 1.85 = 3.7, close
        // to the emitter at 4.
        root.Add(new Blooming { Bloom = bloom.Transform, Sparkle = root.Emit(Sparkle, Vector3.Up * 4f, waits: true) });

        // Asks for water only between the key's activation and the first growth of the stem.
        SpeechBubble.AddTo(root, Vector3.Up * 3.2f, () => key.Activated && stem.Transform.LocalScale.Y <= 1f)
            .Show(Drops, Materials.Glow).CastsShadows = false;
    });

    /// <summary>The flower's head, facing +z, which its gate bears as a sign.</summary>
    public static Model Flower =>
    [
        Shapes.Ball(0.25f, Palette.Pink, 10).Scaled(0.85f, 1.2f, 0.35f).At(0f, 0.5f, 0f)
            .Painted(p => Color.Lerp(Palette.Blossom, Palette.Pink, (p.Y - 0.25f) * 3f)).Ring(8, Vector3.Forward),
        Shapes.Ball(0.36f, Palette.Gold, 16).Scaled(1f, 1f, 0.45f).At(0f, 0f, 0.04f),
    ];

    private static ParticleStyle[] Sparkle =>
    [
        Specks.Stars with { Burst = 12, Size = (0.4f, 0.7f), Speed = (6f, 11f) },
        Specks.Confetti with { Burst = 30, Speed = (6f, 12f), Colors = [Palette.Pink, Palette.Blossom, Palette.Leaf] },
    ];

    private static Mesh Pot => field ??= Model.Group(
    [
        Shapes.Cone(0.58f, 0.8f, PotHeight - 0.2f, Palette.Flame, 0.1f, 20).Banded(0.35f, 0.5f, Palette.Trim)
            .Grounded(0.5f, 0.7f),
        Shapes.Torus(0.76f, 0.17f, Palette.Flame, 20).At(0f, PotHeight - 0.15f, 0f),
        Shapes.Dome(0.7f, Palette.DarkWood.Scaled(0.65f)).Scaled(1f, 0.2f, 1f).At(0f, PotHeight - 0.15f, 0f),
    ]).ToMesh();

    private static Mesh Stem => field ??= Model.Group(
    [
        Shapes.Tube(Shapes.Bend(Vector3.Zero, new(0.25f, 0.7f, -0.15f), new(0f, StemHeight, 0.04f)),
            t => 0.1f - 0.03f * t, Palette.Jade),
        Leaf().Turned(25, 0, 22).At(0.08f, 0.35f, 0f),
        Leaf().Turned(-25, 180, 28).At(0.1f, 0.5f, 0f),
    ]).ToMesh();

    /// <summary>
    /// The little key is added here and not in Flower, so the gate's sign goes without it.
    /// </summary>
    private static Mesh Bloom => field ??= Model.Group(
    [
        Flower,
        Shapes.Torus(0.085f, 0.035f, Palette.White, 12, 6).Turned(90, 0, 0).At(0f, 0.13f, 0.2f),
        Shapes.Rod(new(0f, 0.04f, 0.21f), new(0f, -0.22f, 0.19f), 0.035f, Palette.White),
        Shapes.Rod(new(0f, -0.1f, 0.2f), new(-0.1f, -0.1f, 0.2f), 0.03f, Palette.White).Row(2, -Vector3.Up * 0.1f),
    ]).ToMesh();

    private static Mesh Drops => field ??= Model.Group(
        [Drop().At(0f, -0.14f, 0f), Drop().Scaled(0.6f).At(0.56f, -0.08f, 0f).Mirrored()]).ToMesh();

    /// <summary>
    /// Shifted by its own radius, so that it starts at the origin and Turned swings it about its
    /// stalk.
    /// </summary>
    private static Model Leaf() => Shapes.Ball(0.36f, Palette.Jade, 10).Scaled(1f, 0.16f, 0.55f).At(0.36f, 0f, 0f);

    /// <summary>
    /// The tip lies at 0.58, twice the radius, so the straight sides touch the circle exactly at
    /// 150 and 390 degrees and meet it without a corner. A change to one number needs the others to
    /// follow.
    /// </summary>
    private static Model Drop() => Shapes.Plate([.. Outlines.Arc(0.29f, 150f, 390f, 12), new(0f, 0.58f)], Palette.Azure);
}
