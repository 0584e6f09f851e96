/*
 * Builds a cannon that can be tapped, with its recoil, smoke, sound and muzzle. The Shoot trigger
 * starts the Recoil state, whose clip calls the FeedbackPlayer on the root and moves the carriage,
 * wheels and barrel by their child names; renaming a child cuts it off from the clip. Cannon
 * receives the animator, the muzzle, the smoke and the ball to fire. That ball is
 * CannonballProp.Fired, which starts light and is made heavy by Heft once it has started.
 */
using Content.Effects;
using Content.Sounds;
using Engine.Feedback;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A ship's gun on a red carriage. It fires the way it faces, as often as it is brought a ball.</summary>
public static class CannonProp
{
    private const float Elevation = 7f;
    private const float MuzzleReach = 2f;

    private static readonly Color Enamel = Color.Hex(0x3D4FB8);
    private static readonly Vector3 FuseTip = new(0f, 1.25f, -1.05f);

    private static readonly Vector2[] Cheek =
        Outlines.Of((-0.8f, 0.5f), (1.3f, 0.05f), (1.55f, 0.05f), (1.55f, 0.6f), (0.3f, 1.7f), (-0.55f, 1.7f));

    /// <summary>
    /// The closing turn of 90 degrees about X carries the upward axis onto forward, so that the
    /// cones open out of the muzzle instead of toward the sky.
    /// </summary>
    private static readonly Template Smoke = new("Cannon Smoke", root => root.Emit(
    [
        Specks.Flash with { Size = 6f, Colors = [Palette.Lamplight] },
        Specks.Puffs with
        {
            Burst = 16, Size = (1.3f, 2.1f), Speed = (5f, 14f), Lifetime = (0.3f, 0.45f), Shape = EmitterShape.Cone(50f),
            ColorOverLife = [Palette.Spark, Palette.Orange, Palette.Flame],
        },
        Specks.Puffs with
        {
            Burst = 10, Delay = 0.18f, Size = (0.6f, 1.1f), Speed = (2f, 4f), Gravity = -7f, Shape = EmitterShape.Ring(0.5f, 60f),
        },
        Specks.Sparks with { Burst = 14, Speed = (12f, 24f), Shape = EmitterShape.Cone(40f) },
    ]).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f));

    /// <summary>
    /// Wheels and Barrel are children of Carriage and ride back with it while they play their own
    /// keys. Rolling back 1.1 on wheels of radius 0.8 takes about 79 degrees, which the turn of -75
    /// nearly matches. Each track ends where it began, so the return to Ready does not jump.
    /// </summary>
    private static readonly Clip Recoil = new Clip("Recoil", 0.9f)
        .Move("Carriage", Keys.Smooth(
            (0f, Vector3.Zero), (0.1f, new(0f, 0.2f, -1f)), (0.3f, new(0f, 0f, -1.1f)), (0.9f, Vector3.Zero)))
        .Turn("Wheels", Keys.Smooth((0f, Vector3.Zero), (0.2f, new(-75f, 0f, 0f)), (0.9f, Vector3.Zero)))
        .Turn("Barrel", Keys.Smooth((0f, Vector3.Zero), (0.1f, new(-18f, 0f, 0f)), (0.4f, new(4f, 0f, 0f)), (0.6f, Vector3.Zero)))
        .Scale("Barrel", Keys.Smooth(
            (0f, Vector3.One), (0.06f, new(1.25f, 1.25f, 0.8f)), (0.2f, new(0.92f, 0.92f, 1.1f)), (0.4f, Vector3.One)))
        .Call(0.01f, nameof(FeedbackPlayer.Play));

    /// <summary>
    /// Static fields are initialised from top to bottom and this one reads Recoil at once, so it
    /// must stay below it.
    /// </summary>
    private static readonly AnimationGraph Graph = new(new AnimationLayer(new("Ready"), new("Recoil", Recoil))
        .GoFromAny("Recoil", 0.02f, Condition.Triggered(AnimatorNames.Triggers.Shoot))
        .Go("Recoil", "Ready", 0.05f, Condition.Finished))
    {
        Triggers = [AnimatorNames.Triggers.Shoot],
    };

    public static Template Template { get; } = new("Cannon", root =>
    {
        root.AddTapTarget(
            GameLayers.Cannon,
            new BoxCollider { Size = new Vector3(2.3f, 2.5f, 3.2f), Center = Vector3.Up * 1.25f, IsTrigger = true });

        // Round, so that an enemy who is shoved behind it slides past instead of walking on the spot.
        root.Add(new CapsuleCollider { Radius = 1f, Height = 4f, Center = Vector3.Up * 0.5f });

        SceneObject carriage = root.AddChild("Carriage");
        carriage.Show(CarriageMesh);
        carriage.AddChild("Wheels", new Vector3(0f, 0.8f, 0.2f)).Show(WheelsMesh);
        SceneObject barrel = carriage.AddChild("Barrel", new Vector3(0f, 1.6f, 0.1f));
        barrel.Transform.LocalEulerAngles = new Vector3(-Elevation, 0f, 0f);
        barrel.Show(BarrelMesh);
        // FuseTip is in the barrel's space and also ends the fuse in BarrelMesh, which keeps the
        // sparks on the tip.
        barrel.Emit([Specks.Sparks with { Rate = 26f, Loop = true, Speed = (1.5f, 3.5f) }], FuseTip);

        // Not on the barrel, whose recoil would squash the smoke and drag it along.
        SceneObject muzzle = root.AddChild("Muzzle");
        // This reads the barrel's world pose, so the elevation must be set first. With the root
        // unturned at the origin, the muzzle lands near (0, 1.84, 2.09), just past the barrel's
        // gold rim.
        muzzle.Transform.SetPose(barrel.Transform.Position + barrel.Transform.Forward * MuzzleReach, barrel.Transform.Rotation);

        root.Add(new FeedbackPlayer { ShakeStrength = 0.3f, Sound = GameSounds.AddSource(root, SoundEffects.Explosion) });
        root.Add(new Cannon
        {
            anim = root.Add(new Animator(Graph)),
            hitPoint = muzzle.Transform,
            cannonballTarget = muzzle.Transform,
            fx = Smoke,
            cannonBullet = CannonballProp.Fired,
        });
    });

    /// <summary>
    /// The inner group is modelled upright and then laid along forward. The trunnion rod, the vent
    /// and the fuse stay outside it and are given in the barrel's final space.
    /// </summary>
    private static Mesh BarrelMesh => field ??= Model.Group(
    [
        Model.Group(
        [
            Shapes.Lathe([.. Outlines.Arc(0.74f, -90f, 0f, 5, new Vector2(0f, -0.65f)), new(0.58f, 1.7f)], Enamel, 20),
            Shapes.Torus(0.58f, 0.17f, Palette.Gold).At(0f, 1.75f, 0f),
            Shapes.Cylinder(0.5f, 0.1f, Palette.Ink, 0f).At(0f, 1.65f, 0f),
            Shapes.Torus(0.66f, 0.08f, Palette.Gold, 20, 6).At(0f, 0.65f, 0f),
            Shapes.Torus(0.73f, 0.09f, Palette.Gold, 20, 6).At(0f, -0.45f, 0f),
            Shapes.Ball(0.22f, Palette.Gold, 12).At(0f, -1.52f, 0f),
        ]).Turned(90f, 0f, 0f),
        Shapes.Rod(new Vector3(-0.85f, 0f, 0f), new Vector3(0.85f, 0f, 0f), 0.16f, Palette.Gold),
        Shapes.Cylinder(0.16f, 0.2f, Palette.Gold, 0.04f, 10).At(0f, 0.66f, -0.75f),
        Shapes.Tube(Shapes.Bend(new(0f, 0.8f, -0.75f), new(0f, 1.2f, -0.75f), FuseTip, 4), _ => 0.055f, Palette.Trim, 6),
    ]).ToMesh();

    /// <summary>
    /// The cheek's profile is drawn side on. The quarter turn about Y sends its X to minus Z, so
    /// the low tail at 1.55 ends up behind the gun.
    /// </summary>
    private static Mesh CarriageMesh => field ??= Model.Group(
    [
        Shapes.Prism(Cheek.Rounded(0.2f), 0.24f, Palette.Danger, 0.07f).Turned(0f, 90f, 0f).At(0.68f, 0f, 0f).Mirrored(),
        Shapes.Block(1.3f, 0.35f, 0.6f, Palette.Danger).At(0f, 0.12f, -1.15f),
        Shapes.Block(1.3f, 0.4f, 1.2f, Palette.DarkWood).At(0f, 0.5f, 0.1f),
    ]).Grounded(0.8f, 0.75f).ToMesh();

    /// <summary>
    /// Both wheels share one mesh centred on the axle, so a single turn rolls the pair. Their outer
    /// radius of 0.8 equals the height of the Wheels object, which sets them on the ground.
    /// </summary>
    private static Mesh WheelsMesh => field ??= Model.Group(
    [
        Shapes.Torus(0.65f, 0.15f, Palette.Wood, 18),
        Shapes.Rod(Vector3.Zero, Vector3.Right * 0.6f, 0.07f, Palette.Trim, 6).Ring(6),
        Shapes.Ball(0.2f, Palette.Gold, 10),
    ]).Turned(0f, 0f, 90f).At(0.98f, 0f, 0f).Mirrored().ToMesh();
}
