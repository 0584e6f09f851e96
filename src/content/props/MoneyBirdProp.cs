/*
 * Builds the coin bird and releases it into a stage. The template puts body, wings and bag in
 * named children that the Flight animation moves, and leaves the root to the tap target, the
 * merging and the MoneyBird component. ReleaseMoneyBird places a copy with its flight switched
 * off, enables it when the previous stage raises Arrived, and starts a timer once the bird has
 * really moved. The body, wing and bag meshes are made on first use and then kept.
 */
using Content.Effects;
using Content.Levels;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A golden bird that crosses a stage with a bag of coins, and spills it for whoever catches it.</summary>
public static class MoneyBirdProp
{
    /// <summary>
    /// Over FlightTime this covers 3.4 * 8.7 = 29.58 units, so a change to either must keep the
    /// product just under the flight's 30.
    /// </summary>
    private const float Speed = 3.4f;

    // Just short of the whole flight, so that it dwindles away where it would otherwise vanish at once.
    private const float FlightTime = 8.7f;

    private static readonly Vector3 Shoulder = new(0.45f, 0.75f, 0f);
    private static readonly Vector3 Claws = new(0f, -0.05f, 0.1f);

    private static readonly AssetReference Spill = Bursts.Pooled("Spilled Coins", () =>
    [
        Coins with { Burst = 22, Speed = (4f, 10f), Shape = EmitterShape.Cone(70f, 0.5f) },
        Specks.Confetti with
        {
            Burst = 14,
            Speed = (3f, 8f),
            Size = (0.35f, 0.55f),
            Gravity = 3f,
            Colors = [Palette.White, Palette.Gold],
        },
        .. Bursts.Knockout,
    ]);

    /// <summary>
    /// With a sine from -1 to 1 the wings swing between -25 and 55 degrees, the left with its sign
    /// reversed to mirror the right. The body sinks as they rise. Halving the time gives the bag
    /// half the wings' rate.
    /// </summary>
    private static readonly AnimationGraph Flight = AnimationGraph.Of(new Clip("Flight", 1f, loops: true)
        .Move("Bird", time => Vector3.Up * -0.12f * Beat(time))
        .Turn("Right Wing", time => Vector3.Forward * (15f + 40f * Beat(time)))
        .Turn("Left Wing", time => Vector3.Forward * -(15f + 40f * Beat(time)))
        .Turn("Bag", time => Vector3.Forward * 9f * Beat(time / 2f)));

    public static Template Template { get; } = new("Money Bird", root =>
    {
        SceneObject bird = root.AddChild("Bird");
        bird.Show(BodyMesh);
        bird.AddChild("Right Wing", Shoulder).Show(RightWingMesh);
        bird.AddChild("Left Wing", Shoulder.WithX(-Shoulder.X)).Show(LeftWingMesh);
        bird.AddChild("Bag", Claws).Show(BagMesh);
        root.Add(new Animator(Flight));
        root.Emit([Glitter]);
        root.AddTapTarget(GameLayers.Object, new SphereCollider { Radius = 1.7f });
        root.Add(new MergeableObjects { objectTyp = ObjectTyp.MoneyBird });
        root.Add(new MoneyBird { speed = Speed, startDelay = 1f, dieEffectReference = Spill });
    });

    private static ParticleStyle Glitter =>
        Specks.Stars with { Loop = true, Rate = 9f, Shape = EmitterShape.Sphere(1.1f), Size = (0.25f, 0.5f), Gravity = 4f };

    private static ParticleStyle Coins => Specks.Confetti with
    {
        Mesh = Coin.ToMesh(),
        Material = Materials.Toy,
        Colors = [Palette.White],
        Size = (0.6f, 0.8f),
        Gravity = 18f,
        Drag = 0.6f,
    };

    private static Model Coin =>
    [
        Shapes.Prism(Outlines.Circle(0.5f, 12), 0.14f, Palette.Gold),
        Shapes.Prism(Outlines.Star(0.34f, 0.17f), 0.2f, Palette.Lamplight, 0f),
    ];

    private static Model Wing => BirdProp.WingIn(Palette.Orange).Scaled(0.85f).Turned(35f, 0f, 0f);

    private static Mesh RightWingMesh => field ??= Wing.ToMesh();

    /// <summary>
    /// Flipped to match the negated x of the left shoulder.
    /// </summary>
    private static Mesh LeftWingMesh => field ??= Wing.Flipped().ToMesh();

    private static Mesh BodyMesh => field ??= BirdProp.BodyIn(Palette.Gold).Scaled(0.8f).At(0f, -0.25f, 0f).ToMesh();

    private static Mesh BagMesh => field ??= Model.Group(
    [
        Shapes.Lathe(
            Outlines.Of((0, -1.65f), (0.7f, -1.6f), (0.85f, -1f), (0.22f, -0.4f), (0.42f, -0.1f), (0, -0.15f))
                .Rounded(0.3f, 3, closed: false),
            Palette.Jade),
        Shapes.Torus(0.29f, 0.08f, Palette.Gold, 12, 6).At(0f, -0.38f, 0f),
        Coin.Scaled(0.85f).At(0f, -1.12f, 0.76f),
    ]).ToMesh();

    /// <summary>Has a bird hover in a stage, from the third on, and fly 30 units toward a point once that stage begins.</summary>
    public static void ReleaseMoneyBird(this Stage stage, Vector3 from, Vector3 toward)
    {
        // The two points must differ, since their difference is the direction the bird looks in.
        SceneObject bird = Template.Instantiate(from, Quaternion.LookRotation(toward - from), stage.Container.Transform);

        // An enabled bird takes off at the beginning of any stage.
        MoneyBird flight = bird.Require<MoneyBird>();
        flight.Enabled = false;
        // The stage must have a previous one: the ! only quiets the compiler.
        stage.Previous!.Arrived += () => flight.Enabled = true;
        // Timing starts when the root leaves its spot, not when the flight is enabled, so a wait
        // before take-off does not use up the time. The bobbing moves only the Bird child and so
        // cannot set this off.
        bird.Add(new Cue(
            () => Vector3.Distance(bird.Transform.Position, from) > 0.01f,
            () => bird.Add(new Expiry { Seconds = FlightTime, Shrinks = true })));
    }

    private static float Beat(float time) => Cycle.Sine(time * 2f);
}
