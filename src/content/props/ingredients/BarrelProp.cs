/*
 * Builds the barrel, the swollen shape it can take before bursting, and the shrapnel that replaces
 * it. Template gives the Barrel component a pliable mesh, whose one blend shape comes from Bulge,
 * and the Shrapnel template, which Burst fills with a blast and nine staves. RadiusAt sets the
 * curve of the wall, and the lid and the hoops read it too, so they follow any change of profile.
 */
using Content.Effects;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A red barrel of something explosive, and the pieces that it bursts into.</summary>
public static class BarrelProp
{
    public const float Height = 2.1f;

    private const float Radius = 0.9f;
    private const int Pieces = 9;

    private static readonly Vector3 StaveSize = new(0.5f, 0.75f, 0.2f);

    public static Template Template { get; } = new("Barrel", root =>
    {
        root.AddLooseProp(ObjectTyp.Barrel, new Vector3(1.6f, Height, 1.6f));
        root.Layer = GameLayers.Barrel;
        root.Add(new Barrel
        {
            mesh = root.ShowPliable(Mesh),
            enemyLayer = LayerMask.Of(GameLayers.Enemy),
            radius = 6f,
            shrapnel = Shrapnel,
        });
    });

    /// <summary>The fireball and the flying staves, for a barrel that stood on the origin.</summary>
    public static Template Shrapnel => field ??= new("Barrel Shrapnel", Burst);

    public static Model Model => field ??= Drum().Grounded(0.5f, 0.75f);

    private static Mesh Mesh => field ??= Model.ToMesh(blendShapes: [point => Bulge(point, Height / 2f)]);

    /// <summary>
    /// Each point moves back by half its squared distance from the middle, which curves the flat
    /// boxes. A corner of the red one, at (0.275, 0.4), goes back by about 0.12.
    /// </summary>
    private static Mesh Stave => field ??= Model.Group(
    [
        Shapes.Box(0.55f, 0.8f, 0.1f, Palette.Danger),
        Shapes.Box(0.58f, 0.14f, 0.17f, Palette.White),
    ]).Deformed(point => point - Vector3.Forward * 0.5f * point.XY.LengthSquared()).ToMesh();

    /// <summary>Where a point goes when a barrel whose middle is at that height is about to burst.</summary>
    public static Vector3 Bulge(Vector3 point, float middle)
    {
        // A bell curve round the middle: 1.65 times the girth there, about 1.24 times at 0.95 away
        // and 1.19 times at the ends of a barrel 2.1 tall. Heights stretch from y = 0, so the base
        // stays on the floor while the top rises to about 2.35.
        float girth = 1f + 0.65f * MathF.Exp(-MathF.Pow((point.Y - middle) / 0.95f, 2f));
        return new Vector3(point.X * girth, point.Y * 1.12f, point.Z * girth);
    }

    /// <summary>
    /// A parabola that gives 0.9 at half height and 0.77 at both ends.
    /// </summary>
    private static float RadiusAt(float height) => Radius - 0.13f * MathF.Pow(2f * height / Height - 1f, 2f);

    private static Model Drum()
    {
        // Nine points, 0.2625 apart, take in both ends and the widest part.
        Vector2[] wall = [.. Enumerable.Range(0, 9).Select(i => Height * i / 8f).Select(y => new Vector2(RadiusAt(y), y))];
        Model sign =
        [
            Shapes.Lathe(Outlines.Of((0.4f, -0.02f), (0.36f, 0.03f), (0.2f, 0.03f), (0f, 0.03f)), Palette.Gold, 18)
                .Turned(90f, 0f, 0f),
            Shapes.Tube([new(0f, -0.03f, 0.03f), new(0f, 0.2f, 0.03f)], along => 0.045f + 0.025f * along, Palette.Ink),
            Shapes.Ball(0.065f, Palette.Ink, 8).At(0f, -0.2f, 0.03f),
        ];
        // The wall starts from a point on the axis, which closes the bottom, and the separate lid
        // closes the top. It can use RadiusAt(0) because the profile is symmetrical. The sign is
        // wrapped on the widest circle, which needs x within 0.9 of the middle; its edge lies at
        // 0.4.
        return
        [
            Shapes.Lathe([Vector2.Zero, .. wall], Palette.Danger, 22),
            Shapes.Cylinder(RadiusAt(0f), 0.1f, Palette.Danger.Scaled(0.85f), 0f, 22).At(0f, Height - 0.09f, 0f),
            Hoop(0.07f, Palette.Danger),
            Hoop(0.5f, Palette.White),
            Hoop(Height - 0.5f, Palette.White),
            Hoop(Height, Palette.Danger),
            Shapes.Cylinder(0.17f, 0.12f, Palette.White, 0.04f, 10).At(-0.35f, Height, 0.2f),
            sign.At(0f, Height / 2f, 0f)
                .Deformed(point => point + Vector3.Forward * MathF.Sqrt(Radius * Radius - point.X * point.X)),
        ];
    }

    private static Model Hoop(float height, Color color) =>
        Shapes.Torus(RadiusAt(height), 0.075f, color, 22, 6).At(0f, height, 0f);

    private static void Burst(SceneObject root)
    {
        root.Emit(Bursts.Blast, Vector3.Up * 1.5f);
        root.Add(new Expiry { Seconds = 3f });
        for (int i = 0; i < Pieces; i++)
        {
            Quaternion outward = Quaternion.Euler(0f, 360f * i / Pieces, 0f);
            // Staves stand 40 degrees apart and 0.8 from the axis, at heights 0.8, 1.35 and 1.9 in
            // turn.
            Vector3 at = outward * new Vector3(0f, 0.8f + 0.55f * (i % 3), 0.8f);
            var body = new Body { Mass = 0.65f, Bounciness = 0.3f };
            SceneObject piece = root.AddDebris("Stave", at, body, new BoxCollider { Size = StaveSize }, 1.6f + 0.1f * i);
            // Turned before Tumble is added, since Tumble reads its axes from the piece's
            // rotation.
            piece.Transform.LocalRotation = outward;
            piece.Show(Stave);
            piece.Add<Tumble>();
        }
    }

    /// <summary>The blast pushes a piece through its middle, which alone would not turn it.</summary>
    private sealed class Tumble : Component
    {
        /// <summary>
        /// The axis is the piece's own horizontal diagonal, so staves facing different ways roll in
        /// different directions. The speed is 9 times the square root of 2, about 12.7.
        /// </summary>
        protected override void OnStarted() => Require<Body>().AngularVelocity = (Transform.Right + Transform.Forward) * 9f;
    }
}
