/*
 * Builds the magnet crane and the button that works it. The template hangs the horseshoe on a hook
 * of its own, which carries the animator and the particles, and puts an empty Hold object below it
 * as the target for ButtonActionMagnet. ButtonOf wires the shared Switch to one placed magnet: a
 * press runs that action, then triggers the shaking and the particles on the hook.
 */
using Content.Effects;
using Content.Levels;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A great horseshoe that hangs from a jib crane, and picks up an iron man by his helmet.</summary>
public static class MagnetProp
{
    private const float JibHeight = 12f;
    private const float Drop = 4.7f;
    private const float MastOffset = 3.6f;
    private const float IronManHeight = 4.2f;
    private const string Pull = "Pull";

    private static readonly ButtonProp Switch = new(Palette.Danger, () => Horseshoe.At(0f, -1.55f, 0f).Scaled(0.3f));

    /// <summary>The magnet hangs above the origin, and its mast stands to the right as the player sees it.</summary>
    public static Template Template { get; } = new("Magnet", root =>
    {
        root.Show(CraneMesh);
        SceneObject hook = root.AddChild("Hook", Vector3.Up * JibHeight);
        hook.Show(HangingMesh);
        hook.Emit(Field, Vector3.Up * -Drop, waits: true);
        hook.Add(new Animator(Graph));
        // This is 12 - 4.7 - 4.2 = 3.1: an iron man 4.2 tall whose foot is there has his top at
        // 7.3, where the poles hang.
        SceneObject hold = root.AddChild("Hold", Vector3.Up * (JibHeight - Drop - IronManHeight));
        root.Add(new ButtonActionMagnet { target = hold.Transform, moveSpeed = 13f });
    });

    /// <summary>Three units tall, its poles on y = 0.</summary>
    private static Model Horseshoe
    {
        get
        {
            Vector2 centre = new(0f, 1.55f);
            // The outer arc runs from right to left and the inner one back, which makes a single
            // closed outline. The legs lie between 0.6 and 1.55 from the middle, so the pole
            // pieces below are centred at 1.075.
            Vector2[] outline =
            [
                new(1.55f, 0.8f), .. Outlines.Arc(1.55f, 0f, 180f, 12, centre), new(-1.55f, 0.8f),
                new(-0.6f, 0.8f), .. Outlines.Arc(0.6f, 180f, 0f, 8, centre), new(0.6f, 0.8f),
            ];
            return
            [
                Shapes.Prism(outline, 1.1f, Palette.Danger, 0.15f),
                Shapes.Block(1f, 0.9f, 1.15f, Palette.FloorLight, 0.14f, steps: 2).At(1.075f, 0f, 0f).Mirrored(),
            ];
        }
    }

    /// <summary>
    /// Shifted down by Drop so that the origin is the hook's pivot, and the magnet swings from the
    /// jib instead of turning about its poles.
    /// </summary>
    private static Mesh HangingMesh => field ??= Model.Group(
    [
        Horseshoe,
        Shapes.Block(0.7f, 1.2f, 1.25f, Palette.Iron, 0.12f).At(0f, 2.05f, 0f),
        Shapes.Torus(0.3f, 0.1f, Palette.Steel, 12, 6).Turned(90f, 0f, 0f).At(0f, 3.45f, 0f),
        Shapes.Pole(0.08f, Drop - 3.7f, Palette.Iron).At(0f, 3.7f, 0f),
    ]).At(0f, -Drop, 0f).ToMesh();

    private static Mesh CraneMesh => field ??= Model.Group(
    [
        Shapes.Block(2f, 0.9f, 2f, Palette.Iron, 0.15f).At(-MastOffset, 0f, 0f),
        Steelwork.Lattice(1.1f, 10, Palette.Gold).At(-MastOffset, 0.9f, 0f),
        Steelwork.HazardBar(MastOffset + 3f, 0.8f, 0.9f, Palette.Gold, Palette.Ink)
            .At(-MastOffset / 2f - 0.5f, JibHeight + 0.3f, 0f),
        Shapes.Box(1f, 0.5f, 1.1f, Palette.Iron).At(0f, JibHeight - 0.15f, 0f),
    ]).ToMesh();

    private static ParticleStyle[] Field =>
    [
        Specks.Ripple with { Rate = 7f, EmitTime = 1.2f, Lifetime = 0.5f, Size = 8f, Colors = [Palette.Water, Palette.White] },
        Specks.Sparks with
        {
            Rate = 60f, EmitTime = 1.4f, Speed = (8f, 14f), Size = (0.12f, 0.22f),
            Shape = EmitterShape.Ring(1.1f, 140f), Colors = [Palette.Spark, Palette.Water],
        },
    ];

    /// <summary>
    /// Pull can break in on any state, and gives way to Hang when its 2.2 s clip has finished.
    /// </summary>
    private static AnimationGraph Graph => field ??= new AnimationGraph(
        new AnimationLayer(
            new("Hang", MovingScenery.Sway(new Vector3(0f, 12f, 2f), 4f)),
            new(Pull, new Clip(Pull, 2.2f).Turn("", time => Vector3.Forward * 1.6f * MathF.Sin(time * 50f))))
        .GoFromAny(Pull, 0.1f, Condition.Triggered(Pull))
        .Go(Pull, "Hang", 0.4f, Condition.Finished))
    {
        Triggers = [Pull],
    };

    /// <summary>
    /// The lead's end is worked out here, at the foot of the mast, so the magnet must already have
    /// its final position and rotation.
    /// </summary>
    public static Template ButtonOf(SceneObject magnet) => Switch.WiredTo(
        magnet.Require<ButtonActionMagnet>(),
        magnet.Transform.Position + magnet.Transform.Rotation * Vector3.Right * -MastOffset,
        () =>
        {
            magnet.GetInChildren<Animator>()!.SetTrigger(Pull);
            magnet.GetInChildren<ParticleEmitter>()!.Play();
        });
}
