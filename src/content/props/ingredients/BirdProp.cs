/*
 * Models a bird from ellipsoids and rods and animates it with one looping clip. The template shows
 * body and wings as separate meshes, so that the clip can turn each wing about its shoulder, while
 * Model joins them into one still shape. BodyIn and WingIn take the plumage colour, so other birds
 * can reuse them, and the beak, crest and tail are public as loose parts built round the origin.
 */
using Tandrel;

namespace Content.Props;

/// <summary>A plump blue bird that stands about, bobbing and ruffling its wings.</summary>
public static class BirdProp
{
    public static readonly Color Plumage = Color.Hex(0x2FA8FF);

    private static readonly Vector3 Shoulder = new(0.66f, 1.45f, 0f);
    private static readonly Vector3[] BeakLine = Shapes.Bend(Vector3.Zero, new(0f, 0.04f, 0.3f), new(0f, -0.1f, 0.52f), 4);

    /// <summary>
    /// Within 2.2 s the bird hops and flutters, then looks to one side and to the other. Each track
    /// starts and ends at rest, so the loop shows no jump. The wings take opposite signs because
    /// they mirror each other.
    /// </summary>
    private static readonly AnimationGraph Fidget = AnimationGraph.Of(new Clip("Fidget", 2.2f, loops: true)
        .Move("Bird", Keys.Smooth((0f, Vector3.Zero), (0.18f, Vector3.Up * 0.35f), (0.36f, Vector3.Zero)))
        .Turn("Bird", Keys.Smooth(
            (0.6f, Vector3.Zero), (0.75f, new(6f, 28f, 0f)), (1.2f, new(6f, 28f, 0f)),
            (1.35f, new(0f, -24f, 8f)), (2.2f, Vector3.Zero)))
        .Turn("Right Wing", time => new Vector3(0f, 0f, Flutter(time)))
        .Turn("Left Wing", time => new Vector3(0f, 0f, -Flutter(time))));

    public static Template Template { get; } = new("Bird", root =>
    {
        // The clip moves this child rather than the root, so the prop's box stays put while the
        // bird hops.
        SceneObject bird = root.AddChild("Bird");
        bird.Show(BodyMesh);
        bird.AddChild("Right Wing", Shoulder).Show(RightWingMesh);
        bird.AddChild("Left Wing", Shoulder.WithX(-Shoulder.X)).Show(LeftWingMesh);
        root.Add(new Animator(Fidget));
        root.AddLooseProp(ObjectTyp.Bird, new Vector3(1.6f, 2.4f, 1.5f));
    });

    /// <summary>
    /// Must place the wings as Template does: on Shoulder and on its mirror image.
    /// </summary>
    public static Model Model => [Body, FoldedWing.At(Shoulder).Mirrored()];

    /// <summary>Spread along +x from the origin, two units long.</summary>
    public static Model Wing => WingIn(Plumage);

    /// <summary>Pointing along +z from the origin.</summary>
    public static Model Beak =>
    [
        Shapes.Tube(BeakLine, along => 0.22f - 0.18f * along, Palette.Gold, 10).Scaled(1.25f, 0.8f, 1f),
        Shapes.Ball(0.2f, Palette.Orange, 10).Scaled(1f, 0.5f, 1.4f).At(0f, -0.15f, 0.08f),
    ];

    /// <summary>Standing on the origin.</summary>
    public static Model Crest =>
        Model.Repeat(3, i => Feather(0.62f, Palette.Danger).Scaled(1f, 0.45f, 1f).Turned(0f, 0f, 58f + 32f * i));

    /// <summary>Fanned out behind the origin.</summary>
    public static Model Tail => TailIn(Plumage);

    private static Model Body => BodyIn(Plumage);

    private static Model FoldedWing => Wing.Scaled(0.55f).Turned(0f, 25f, -32f);

    private static Mesh BodyMesh => field ??= Body.ToMesh();

    private static Mesh RightWingMesh => field ??= FoldedWing.ToMesh();

    /// <summary>
    /// Flipped rather than turned, since a left wing is the mirror image of a right one. Like the
    /// right mesh it keeps its shoulder on the origin, where the clip turns it.
    /// </summary>
    private static Mesh LeftWingMesh => field ??= FoldedWing.Flipped().ToMesh();

    /// <summary>All but the wings, standing on the origin.</summary>
    public static Model BodyIn(Color plumage)
    {
        Model flesh = new Blob(
            Lump.Egg(new(0f, 1.1f, -0.05f), new(0.78f, 0.72f, 0.8f), plumage),
            Lump.Ball(new(0f, 1.85f, 0.15f), 0.58f, plumage) with { Blend = 0.3f }).ToModel(0.13f);
        // Each layer stands proud of the one behind it: the white reaches z = 0.14, the pupil
        // 0.185 and the glint 0.205.
        Model eye =
        [
            Shapes.Ball(0.2f, Palette.White, 12).Scaled(1f, 1.15f, 0.7f),
            Shapes.Ball(0.105f, Palette.Ink, 10).At(-0.02f, 0f, 0.08f),
            Shapes.Ball(0.035f, Palette.White, 6).At(0.01f, 0.06f, 0.17f),
        ];
        // Three toes fan out from the heel, ending at x = -0.2, 0 and 0.2. Raising them by about
        // their own radius sets them on the floor.
        Model toes = Model.Repeat(3, i => Shapes.Rod(Vector3.Zero, new(0.2f * (i - 1), 0f, 0.36f), 0.075f, Palette.Orange, 6))
            .At(0f, 0.07f, 0f);
        return
        [
            flesh.Stencilled(point => Vector3.Distance(point, new(0f, 0.95f, 0.7f)) - 0.56f, Palette.Trim),
            eye.At(0.24f, 2.03f, 0.59f).Mirrored(),
            Model.Group([toes, Shapes.Cylinder(0.07f, 0.55f, Palette.Orange, 0f, 6)]).At(0.3f, 0f, 0.05f).Mirrored(),
            Beak.At(0f, 1.78f, 0.68f),
            Crest.At(0f, 2.34f, 0.15f),
            TailIn(plumage).At(0f, 0.95f, -0.6f),
        ];
    }

    /// <summary>
    /// Four long feathers shrink from 2 to 1.25 as they fan from 8 down to -43 degrees, each 0.02
    /// behind the last so that they do not share a plane. Three broader ones in the plumage colour
    /// cover their roots.
    /// </summary>
    public static Model WingIn(Color plumage) =>
    [
        Model.Repeat(4, i => Feather(2f - 0.25f * i, i % 2 == 0 ? Palette.White : Palette.Gold)
            .Turned(0f, 0f, 8f - 17f * i).At(0f, 0f, -0.02f * i)),
        Model.Repeat(3, i => Feather(1.35f - 0.2f * i, plumage).Scaled(1f, 1.15f, 1.9f).Turned(0f, 0f, 8f - 22f * i)),
    ];

    /// <summary>
    /// The feathers fan from 40 to 140 degrees, evenly about straight up, and the whole fan then
    /// tips back by 50.
    /// </summary>
    private static Model TailIn(Color plumage) =>
        Model.Repeat(5, i => Feather(1.35f, i % 2 == 0 ? plumage : Palette.Danger).Turned(0f, 0f, 40f + 25f * i))
            .Turned(-50f, 0f, 0f);

    /// <summary>
    /// The ball is moved to span x from 0 to 1 before it is scaled, so the root stays on the origin
    /// at any length and later turns pivot there.
    /// </summary>
    private static Model Feather(float length, Color color) =>
        Shapes.Ball(0.5f, color, 8).Turned(0f, 0f, 90f).At(0.5f, 0f, 0f).Scaled(length, 0.5f, 0.16f);

    /// <summary>
    /// Three beats of 0.15 s, each peaking at 65 degrees. The sine is back at 0 at 0.45 s, so the
    /// wings come to rest without a jerk; another cutoff should be a whole number of beats.
    /// </summary>
    private static float Flutter(float time) => time < 0.45f ? 65f * MathF.Abs(MathF.Sin(time / 0.15f * MathF.PI)) : 0f;
}
