/*
 * Gives a character what it needs to be turned into a ball of water. AddTo fetches or makes the
 * ball template for the costume and passes it to EnemyMergedHydrant, with a disabled collider of
 * the ball's size. The template holds the mesh, spray, wake and splash, and ties the splash to the
 * character's death and to the closed door. The mesh starts out slack and swells through a blend
 * shape.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>What the hydrant does to a plain character: he fills up into a leaking ball with his own face and hat.</summary>
internal static class WaterReaction
{
    private const float Radius = 1.75f;

    /// <summary>The ball's size before the water comes: as tall and thin as the one it replaces.</summary>
    private static readonly Vector3 Slack = new(0.42f, 0.92f, 0.42f);

    /// <summary>
    /// Kept for the life of the program, so that characters in equal costumes share one template
    /// and the swollen mesh is modelled once for each costume.
    /// </summary>
    private static readonly Dictionary<Costume, Template> Balls = [];

    private static readonly ParticleStyle Spray = Splashes.Drops with
    {
        Loop = true,
        Burst = 16,
        Rate = 42f,
        Shape = EmitterShape.Cone(70f, 1.1f),
        Speed = (6f, 10f),
    };

    /// <summary>Hides the change from character to ball, and is what is left of the ball in the end.</summary>
    private static readonly ParticleStyle[] Splash =
    [
        Splashes.Drops with { Burst = 36, Shape = EmitterShape.Cone(85f, 1.2f), Speed = (6f, 12f), Size = (0.3f, 0.6f) },
        Specks.Puffs with
        {
            Burst = 12,
            Shape = EmitterShape.Sphere(1.2f),
            Speed = (3f, 6f),
            Size = (0.7f, 1.3f),
            Lifetime = 0.35f,
        },
    ];

    private static readonly ParticleStyle Wake = Specks.Ripple with
    {
        Loop = true,
        Rate = 7f,
        Size = 5f,
        Lifetime = 0.6f,
        Facing = ParticleFacing.Flat,
        Colors = [Palette.Water],
    };

    public static void AddTo(SceneObject root, Humanoid humanoid, Costume costume)
    {
        if (!Balls.TryGetValue(costume, out Template? ball))
        {
            Balls[costume] = ball = Ball(Swollen(costume));
        }

        // Its centre is at 1.8, which leaves the sphere's lowest point 0.05 above the floor.
        root.Add(new SphereCollider { Radius = Radius, Center = Vector3.Up * (Radius + 0.05f), Enabled = false });
        root.Add(new EnemyMergedHydrant { model = humanoid.Transform.Parent!, modelTemplate = ball });
    }

    private static Template Ball(Mesh mesh) => new("Water Ball", root =>
    {
        SceneObject model = root.AddChild("Ball", Vector3.Up * Radius);
        // Hangs on the root and not on the ball, because DoorStop deactivates the ball and plays
        // this splash in the same step.
        ParticleEmitter splash = root.Emit(Splash, Vector3.Up * Radius);
        root.Emit([Wake], Vector3.Up * 0.1f);
        // The character is looked up each time the condition is tested, since the ball has no such
        // parent until it is placed under one. If none is found, the pattern is simply false.
        root.Add(new Cue(() => root.GetInParents<EnemyMaster>() is { isDead: true }, splash.Play));
        root.Add(new DoorStop { Ball = model, Radius = Radius, Splash = splash });
        root.Add(new WaterEnemyModel
        {
            model = model.Transform,
            meshRenderer = model.ShowPliable(mesh),
            waterEffect = root.AddChild("Spray", Vector3.Up * Radius * 1.3f).Add(new ParticleEmitter(Spray)),
        });
    });

    /// <summary>
    /// The model is built at full size and squashed by Slack at the end; the blend shape divides by
    /// Slack again, which restores it exactly. A point at (1, 1, 1) is stored as (0.42, 0.92, 0.42)
    /// and swells back to (1, 1, 1).
    /// </summary>
    private static Mesh Swollen(Costume costume)
    {
        Color skin = Color.Lerp(Palette.Water, Palette.Azure, 0.25f);
        // Only the head takes the water colour; arms and fists keep the costume's skin. Moving the
        // head's centre to the origin lets the scaling below enlarge it about its own middle.
        Model head = HumanoidModel.Head(costume with { Skin = skin }).Showing(Mood.Startled).At(-HeadShape.Centre);
        Model fist = Shapes.Ball(0.27f, costume.Skin, 10).At(2.2f, 0.05f, 0.32f);
        Model arm = [Shapes.Rod(new(1.7f, -0.2f, 0.2f), new(2.1f, 0f, 0.3f), 0.19f, costume.Skin), fist];
        Model leg =
        [
            Shapes.Rod(new(0.8f, -1.3f, 0.3f), new(1.02f, -1.55f, 0.5f), 0.2f, Palette.White),
            Shapes.Ball(0.3f, costume.Shoes, 10).Scaled(1f, 0.8f, 1.4f).Turned(-25f, 25f, 30f).At(1.15f, -1.55f, 0.72f),
        ];
        // The head is enlarged to a half-height of 0.95 * 1.75, about 1.66, just short of the
        // ball's radius.
        Model whole = [head.Scaled(Radius / HeadShape.Radii.Y * 0.95f), arm.Mirrored(), leg.Mirrored()];
        return whole.Scaled(Slack.X, Slack.Y, Slack.Z).ToMesh(blendShapes: [point => point / Slack]);
    }
}
