/*
 * Builds the turret's template, its meshes and its animations. The parts meet by name: the clips
 * drive the children called Gun and Sign, and the Shoot clip calls Flash on the root, where
 * MuzzleFlash plays the smoke. The graph goes from Asleep to Ready on Activate, and to Shoot from
 * any state. MergeTurret gets the muzzle, the mouth, the target and the animator, and takes Rocket
 * as its type to merge with.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Tweening;
using Tandrel;
using TweenUtils;
using static Engine.Animation.Condition;
using static Tandrel.AnimatorNames;

namespace Content.Props;

/// <summary>A launcher that fires along +z. A small rocket bobs over the funnel on its back to show what it eats.</summary>
public static class TurretProp
{
    private const float Elevation = 24f;
    /// <summary>
    /// Clip angles add to the gun's resting pitch of -24, so a droop of 38 leaves the barrel
    /// pointing 14 degrees below level.
    /// </summary>
    private const float Droop = Elevation + 14f;

    private static readonly Vector3 Trunnion = new(0f, 1.75f, 0f);
    private static readonly Vector3 Funnel = new(0f, 0.45f, -0.55f);

    private static readonly Clip Asleep = new Clip("Asleep", 1f)
        .Turn("Gun", _ => new Vector3(Droop, 0f, 0f))
        .Scale("Sign", _ => Vector3.Zero);

    // It begins as the stage does, and saves its flourish for when the player has run up.
    private static readonly Clip Wake = new Clip("Wake", 2.1f)
        .Turn("Gun", Keys.Smooth((1.1f, new(Droop, 0f, 0f)), (1.5f, new(-12f, 0f, 0f)), (1.9f, Vector3.Zero)))
        .Scale("Sign", Keys.Smooth((1.5f, Vector3.Zero), (1.8f, new(1.25f)), (2.1f, Vector3.One)));

    /// <summary>
    /// The flash comes at 0.01 s, ahead of the full recoil at 0.07 s. The sign is held at zero
    /// scale, and since no transition leads back to Ready, it stays hidden after the shot.
    /// </summary>
    private static readonly Clip Shoot = new Clip("Shoot", 0.7f)
        .Move("Gun", Keys.Smooth((0f, Vector3.Zero), (0.07f, new(0f, -0.25f, -0.6f)), (0.6f, Vector3.Zero)))
        .Scale("Gun", Keys.Smooth((0f, Vector3.One), (0.07f, new(1.25f, 1.25f, 0.8f)), (0.4f, Vector3.One)))
        .Scale("Sign", _ => Vector3.Zero)
        .Call(0.01f, nameof(MuzzleFlash.Flash));

    /// <summary>
    /// Both transitions have no blend, so each clip takes over at once. Shoot can also cut in while
    /// Wake is still playing.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        new AnimationLayer(new("Asleep", Asleep), new("Ready", Wake), new("Shoot", Shoot))
            .GoFromAny("Shoot", 0f, Triggered(Triggers.Shoot))
            .Go("Asleep", "Ready", 0f, Triggered(Triggers.Activate)))
    {
        Triggers = [Triggers.Activate, Triggers.Shoot],
    };

    /// <summary>
    /// The sine paints six slanted ink stripes round the foot. The factor 6 must stay whole, or the
    /// stripes would break where Atan2 jumps from pi to -pi.
    /// </summary>
    private static Mesh BaseMesh => field ??= Model.Group(
    [
        Shapes.Cone(1.35f, 1.2f, 0.4f, Palette.Gold, 0.08f, 24)
            .Stencilled(point => MathF.Sin(6f * MathF.Atan2(point.Z, point.X) + 4f * point.Y), Palette.Ink),
        Shapes.Cone(1.05f, 0.7f, 0.65f, Palette.White, 0.12f, 20).At(0f, 0.35f, 0f),
        Shapes.Prism(Outlines.Arch(1f, 1.45f), 0.26f, Palette.Gold, 0.08f).Turned(0f, 90f, 0f).At(0.72f, 0.75f, 0f).Mirrored(),
        Shapes.Ball(0.22f, Palette.White, 10).At(Trunnion + Vector3.Right * 0.85f).Mirrored(),
    ]).Grounded(0.5f, 0.8f).ToMesh();

    /// <summary>
    /// The hopper is turned by 10 against the gun's -24, so at rest it leans back 14 degrees rather
    /// than the full elevation. The dark plate hides the open end of the barrel, just beyond z = 2.
    /// </summary>
    private static Mesh GunMesh => field ??= Model.Group(
    [
        Shapes.Lathe(Barrel, Palette.Jade, 18).Banded(0.75f, 1f, Palette.White).Turned(90f, 0f, 0f),
        Shapes.Torus(0.6f, 0.16f, Palette.Gold, 18).Turned(90f, 0f, 0f).At(0f, 0f, 2f),
        Shapes.Plate(Outlines.Circle(0.55f), Palette.Ink).At(0f, 0f, 2.02f),
        Hopper.Turned(Elevation - 14f, 0f, 0f).At(Funnel),
    ]).ToMesh();

    /// <summary>
    /// A quarter circle forms the rounded breech, from radius 0 at -1.32 to 0.72 at -0.6, and the
    /// wall then narrows to 0.55 at the muzzle.
    /// </summary>
    private static Vector2[] Barrel =>
        [.. Outlines.Arc(0.72f, -90f, 0f, 4, new Vector2(0f, -0.6f)), new(0.68f, 0.4f), new(0.55f, 2f)];

    // In the rockets' own colours.
    private static Model Hopper =>
    [
        Shapes.Lathe(Outlines.Of((0.4f, 0), (0.45f, 0.35f), (0.82f, 0.85f)), Palette.White, 18)
            .Banded(0.3f, 0.55f, Palette.Danger),
        Shapes.Lathe(Outlines.Of((0.8f, 0.85f), (0, 0.6f)), Palette.Ink, 18),
        Shapes.Torus(0.82f, 0.12f, Palette.Danger, 18).At(0f, 0.85f, 0f),
    ];

    /// <summary>
    /// Turned nose down and lifted by 1.15, a little more than its scaled length of 1.134, so the
    /// nose ends just above the holder's origin.
    /// </summary>
    private static Mesh SignMesh => field ??= RocketProp.Upright.Scaled(0.42f).Turned(180f, 0f, 0f).At(0f, 1.15f, 0f).ToMesh();

    private static ParticleStyle[] Backblast =>
    [
        Specks.Puffs with { Burst = 12, Size = (0.7f, 1.3f), Speed = (4f, 8f) },
        Specks.Sparks with { Burst = 12, Speed = (8f, 14f) },
        Specks.Flash with { Size = 5f, Colors = [Palette.Lamplight] },
    ];

    /// <param name="target">A helicopter's root.</param>
    public static Template AimedAt(SceneObject target) => new("Turret", root =>
    {
        // The template captures the target, so each helicopter needs a template of its own.
        root.Show(BaseMesh);
        SceneObject gun = root.AddChild("Gun", Trunnion);
        gun.Transform.LocalEulerAngles = new Vector3(-Elevation, 0f, 0f);
        gun.Show(GunMesh);
        SceneObject muzzle = gun.AddChild("Muzzle", Vector3.Forward * 2.2f);
        // The mouth is a child of the gun and moves with it. Its quarter turn points +z down into
        // the hopper, which is how a rocket aligned with it would face.
        SceneObject mouth = gun.AddChild("Mouth", Funnel + Vector3.Up * 0.9f);
        mouth.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        AddSign(root.AddChild("Sign", new Vector3(0f, 3.05f, -0.85f)));

        root.AddActiveProp(ObjectTyp.Turret, new Vector3(2.2f, 4f, 2.8f), Vector3.Up * 2f);
        // The smoke waits for Flash. This component must share the root with the animator, whose
        // clip calls it by name.
        root.Add(new MuzzleFlash { Smoke = muzzle.Emit(Backblast, waits: true) });
        root.Add(new MergeTurret
        {
            mergeWithType = ObjectTyp.Rocket,
            muzzle = muzzle.Transform,
            rocketContainer = mouth.Transform,
            rocketTarget = target.Transform,
            rocketSpeed = 13f,
            animator = root.Add(new Animator(Graph)),
        });
    });

    private static void AddSign(SceneObject holder)
    {
        // The bobbing sits on a child, so the tween moves one object while the clips scale its
        // holder.
        SceneObject sign = holder.AddChild("Small Rocket");
        sign.Show(SignMesh).CastsShadows = false;
        sign.Add(new TweenMove { distance = Vector3.Up * 0.4f, duration = 0.4f, ease = Ease.OutSine });
    }

    /// <summary>Answers the shooting clip's event.</summary>
    private sealed class MuzzleFlash : Component
    {
        public required ParticleEmitter Smoke { get; init; }

        public void Flash() => Smoke.Play();
    }
}
