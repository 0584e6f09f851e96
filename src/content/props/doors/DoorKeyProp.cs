/*
 * Builds the stand, key and bell for one given door and takes them through three stages. At first
 * the key sways under the bell and cannot be tapped. When DoorKey reports Activated, a cue turns
 * on the tap target, hides the bell, triggers the animation that lifts the key and starts the
 * particles. When the door raises EventDoorOpened, the tap target and key go off again and the
 * glitter stops.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A golden key on a stand. It waits under a glass bell, and rises out of it when its stage is clear.</summary>
public static class DoorKeyProp
{
    private const string Rise = "Rise";
    private const float StandHeight = 1.1f;
    private const float Lift = 1.5f;
    private const float RisenSize = 1.45f;

    private static readonly Material BellGlass = new()
    {
        Blending = Blending.Transparent,
        Color = Palette.White.WithAlpha(0.26f),
        Gloss = 1f,
    };

    /// <summary>
    /// The clips find their target by name, so "Key" has to match the child added in For. The only
    /// transition leads from Waiting to Risen, and the key stays risen until the door's event hides
    /// it.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        new AnimationLayer(
                new("Waiting",
                    new Clip("Waiting", 3f, loops: true).Turn("Key", time => Vector3.Up * 25f * Cycle.Sine(time / 3f))),
                new("Risen", new Clip("Risen", 1.4f, loops: true)
                    .Move("Key", time => Vector3.Up * (Lift + 0.2f * Cycle.Sine(time / 1.4f)))
                    .Turn("Key", time => new Vector3(0f, 35f * Cycle.Sine(time / 1.4f + 0.25f), 14f))
                    .Scale("Key", _ => new Vector3(RisenSize))))
            .Go("Waiting", "Risen", 0.3f, Condition.Triggered(Rise)))
    {
        Triggers = [Rise],
    };

    private static Mesh KeyMesh => field ??= Model.Group(
    [
        Shapes.Torus(0.38f, 0.15f, Palette.Gold, 18).Turned(90f, 0f, 0f).At(0f, 0.45f, 0f),
        Shapes.Ball(0.27f, Palette.Sleeve, 12).Scaled(1f, 1f, 0.6f).At(0f, 0.45f, 0f),
        Shapes.Rod(new(0f, 0f, 0f), new(0f, -0.85f, 0f), 0.13f, Palette.Gold, 10),
        Shapes.Torus(0.13f, 0.08f, Palette.Orange, 12, 6).At(0f, -0.1f, 0f),
        Shapes.Box(0.45f, 0.17f, 0.2f, Palette.Gold, 0.06f).At(-0.25f, -0.52f, 0f).Row(2, Vector3.Up * -0.26f),
    ]).ToMesh();

    /// <summary>
    /// The top disc ends at StandHeight, which is where For sets the bell down.
    /// </summary>
    private static Mesh StandMesh => field ??= Model.Group(
    [
        Shapes.Lathe(Outlines.Of((0.85f, 0), (0.85f, 0.2f), (0.45f, 0.35f), (0.4f, 0.7f), (0.95f, 0.9f), (0, 0.9f)),
            Palette.Trim).Grounded(),
        Shapes.Cylinder(1f, 0.26f, Palette.Sleeve, 0.1f, 20).At(0f, StandHeight - 0.26f, 0f),
    ]).ToMesh();

    private static Mesh BellMesh => field ??= Model.Group(
    [
        Shapes.Lathe([new(0.88f, 0f), .. Outlines.Arc(0.88f, 0f, 90f, 5, new Vector2(0f, 1.45f))], Palette.White, 20),
        Shapes.Ball(0.16f, Palette.White, 8).At(0f, 2.42f, 0f),
        Shapes.Torus(0.88f, 0.05f, Palette.White, 12, 4, 180f).Turned(-90f, 0f, 0f).At(0f, 1.45f, 0f),
        Shapes.Cylinder(0.05f, 1.45f, Palette.White, 0f, 4).At(0.88f, 0f, 0f).Mirrored(),
    ]).ToMesh();

    /// <summary>
    /// The template captures the door, so each door needs a template of its own.
    /// </summary>
    public static Template For(Door door) => new("Door Key", root =>
    {
        root.Show(StandMesh);
        Collider reach = root.AddTapTarget(
            GameLayers.DoorKey,
            new CapsuleCollider { Radius = 1.2f, Height = 4.6f, Center = Vector3.Up * 3.2f, IsTrigger = true });
        // Rests at 1.1 + 1.1 = 2.2, which leaves the shaft's lower end, 0.85 further down, clear
        // of the stand.
        SceneObject key = root.AddChild("Key", Vector3.Up * (StandHeight + 1.1f));
        key.Show(KeyMesh);
        SceneObject bell = root.AddChild("Bell", Vector3.Up * StandHeight);
        bell.Show(BellMesh, BellGlass).CastsShadows = false;
        Animator animator = root.Add(new Animator(Graph));
        // Read from the resting place, 2.2 + 1.5 = 3.7, the height about which the Risen clip
        // bobs. Both emitters belong to the root and not to the key, so hiding the key does not
        // take the last burst with it.
        Vector3 risen = key.Transform.LocalPosition + Vector3.Up * Lift;
        ParticleEmitter burst = root.Emit(Bursts.Knockout, risen, waits: true);
        ParticleEmitter glitter = root.Emit(Glitter, risen, waits: true);

        // Under its bell the key would only waste a hand, and take taps meant for whoever walks behind it.
        reach.Enabled = false;
        DoorKey doorKey = root.Add(new DoorKey { door = door });
        root.Add(new Cue(() => doorKey.Activated, () =>
        {
            reach.Enabled = true;
            bell.Active = false;
            animator.SetTrigger(Rise);
            burst.Play();
            glitter.Play();
        }));
        // The burst plays a second time here, now for the key's disappearance. The glitter loops,
        // so it has to be stopped by hand.
        door.EventDoorOpened += () =>
        {
            reach.Enabled = false;
            key.Active = false;
            glitter.Stop();
            burst.Play();
        };
    });

    private static ParticleStyle[] Glitter =>
    [
        Specks.Stars with { Loop = true, Rate = 9f, Shape = EmitterShape.Sphere(1.4f), Speed = (1f, 3f), Size = (0.25f, 0.5f) },
        Specks.Ripple with { Loop = true, Rate = 1.4f, Size = 5f, Lifetime = 0.7f, Colors = [Palette.Spark] },
    ];
}
