/*
 * Builds a campfire both as a Template for the scene and as a plain Model of the same shape. In
 * the template the hearth is one fixed mesh on the root, while the flame is a mesh of its own on a
 * child seat, so that the animator can stretch and turn it without moving the stones. Meshes, the
 * ember style and the animation graph are built on first use and then shared by later fires.
 * AddFlame and Log are public, so other props can borrow the parts.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>Logs ablaze in a ring of stones.</summary>
public static class CampfireProp
{
    /// <summary>
    /// Pairs of radius and height, one unit high and widest a quarter of the way up. Tongue relies
    /// on that unit height.
    /// </summary>
    private static readonly Vector2[] Teardrop =
        Outlines.Of((0, 0), (0.75f, 0.08f), (1, 0.25f), (0.88f, 0.45f), (0.5f, 0.66f), (0.2f, 0.84f), (0, 1));

    public static Template Template { get; } = new("Campfire", root =>
    {
        root.Show(HearthMesh);
        AddFlame(root.AddChild("Fire", Vector3.Up * 0.4f));
        root.Emit([Embers], Vector3.Up);
        root.AddLooseProp(ObjectTyp.CampFire, new Vector3(1.9f, 2.2f, 1.6f));
    });

    public static Model Model => [Hearth, Flame.At(0f, 0.4f, 0f)];

    /// <summary>Blobs of fire that rise and redden, without end.</summary>
    public static ParticleStyle Embers => field ??= Specks.Puffs with
    {
        Material = Materials.Glow,
        Loop = true,
        Rate = 14f,
        Shape = EmitterShape.Cone(14f, 0.45f),
        Speed = (1.6f, 3f),
        Drag = 0f,
        Size = (0.2f, 0.45f),
        ColorOverLife = [Palette.Spark, Palette.Orange, Palette.Flame, Palette.Danger],
    };

    /// <summary>Tongues of fire two units high, standing on the origin.</summary>
    private static Model Flame =>
    [
        Tongue(0.62f, 2f, Palette.Flame, Palette.Danger),
        Tongue(0.36f, 1.35f, Palette.Orange, Palette.Flame).Turned(0f, 0f, -20f).At(0.28f, 0f, 0.12f).Mirrored(),
        Tongue(0.38f, 1.25f, Palette.Spark, Palette.Gold).At(0f, 0.05f, 0.36f),
    ];

    private static Mesh FlameMesh => field ??= Flame.ToMesh();

    /// <summary>
    /// The tracks find their target by the child name "Flame", so it must match the one given in
    /// AddFlame.
    /// </summary>
    private static Clip Licking => new Clip("Licking", 1f, loops: true)
        .Scale("Flame", time => Stretch(new Cycle(time)))
        .Turn("Flame", time => new Vector3(0f, 16f * Cycle.Sine(time), 5f * Cycle.Sine(2f * time)));

    private static AnimationGraph Flicker => field ??= AnimationGraph.Of(Licking);

    /// <summary>
    /// Stone radii cycle through 0.27, 0.30 and 0.33 so that the ring looks uneven. The logs are
    /// turned by 36 degrees, half the 72 between five of them.
    /// </summary>
    private static Model Hearth =>
    [
        Model.Repeat(10, i => Shapes.Ball(0.27f + 0.03f * (i % 3), i % 2 == 0 ? Palette.Stone : Palette.Steel, 8)
            .Scaled(1.15f, 0.8f, 1f).At(0f, 0.18f, 0.92f).Turned(0f, 36f * i, 0f)).Grounded(0.3f),
        Log(1.15f).Turned(-58f, 0f, 0f).At(0f, 0.22f, 0.85f).Ring(5).Turned(0f, 36f, 0f),
    ];

    private static Mesh HearthMesh => field ??= Hearth.ToMesh();

    /// <summary>Sets a flame two units high licking on an object.</summary>
    public static void AddFlame(SceneObject seat)
    {
        // Glowing fire would look wrong with a shadow of its own.
        seat.AddChild("Flame").Show(FlameMesh, Materials.Glow).CastsShadows = false;
        seat.Add(new Animator(Flicker));
    }

    /// <summary>Standing on the origin, with pale sawn ends.</summary>
    public static Model Log(float length) =>
    [
        Shapes.Cylinder(0.2f, length, Palette.DarkWood, 0.04f, 9),
        Shapes.Cylinder(0.14f, length + 0.03f, Palette.Wood, 0f, 9).At(0f, -0.015f, 0f),
    ];

    /// <summary>
    /// Painting and bending come before scaling, while Y still runs from 0 to 1. The colour thus
    /// reaches tip exactly at the top, and the sideways bend is nothing at the base and 0.3 × sin
    /// 7, about 0.2 of the radius, at the top.
    /// </summary>
    private static Model Tongue(float radius, float height, Color root, Color tip) =>
        Shapes.Lathe(Teardrop, root, 10)
            .Painted(point => Color.Lerp(root, tip, point.Y))
            .Deformed(point => point + Vector3.Right * 0.3f * point.Y * MathF.Sin(7f * point.Y))
            .Scaled(radius, height, radius);

    /// <summary>
    /// Width shrinks as height grows: with Wave(3) at 1 the flame is 0.94 wide and 1.11 high,
    /// before the smaller second wave is added.
    /// </summary>
    private static Vector3 Stretch(Cycle c) => new(1f - 0.06f * c.Wave(3), 1f + 0.11f * c.Wave(3) + 0.05f * c.Wave(7), 1f);
}
