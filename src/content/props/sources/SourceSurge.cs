/*
 * Gives an object the colliders, animator and spout of a source, then makes it surge while the
 * player holds it. AddTo puts everything on the root, because OnUpdate compares the targets of the
 * player's two hands with the component's Owner. The animator's Surging flag drives the graph and
 * also remembers the last state, so the spout is told to play or stop only when the hold changes.
 */
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>Makes a source of water or electricity shake and spout for as long as a hand is on it.</summary>
public sealed class SourceSurge : Component
{
    private const string Surging = "Surging";
    private const string Casing = "Casing";

    private static readonly AnimationGraph Graph = new(
        new AnimationLayer(
                new("Ready", new Clip("Ready", 1.6f, loops: true).Scale(Casing, time => Squash(0.025f, time / 1.6f))),
                new(Surging, new Clip(Surging, 0.4f, loops: true)
                    .Scale(Casing, time => Squash(0.08f, time / 0.2f))
                    .Turn(Casing, time => Vector3.Forward * 3f * Cycle.Sine(time / 0.4f))))
            .Go("Ready", Surging, 0.08f, Condition.IsTrue(Surging))
            .Go(Surging, "Ready", 0.2f, Condition.IsFalse(Surging)))
    {
        Booleans = [Surging],
    };

    public Animator animator = null!;
    public ParticleEmitter spout = null!;

    /// <summary>Makes an object a source that stands fast: its layer decides what a hand on it is charged with.</summary>
    public static void AddTo(SceneObject root, int layer, Mesh casing, float height, ParticleEmitter spout)
    {
        root.Layer = layer;
        root.AddChild(Casing).Show(casing);
        root.Add(new Body { IsKinematic = true });
        root.Add(new CapsuleCollider { Radius = 0.7f, Height = height, Center = Vector3.Up * height / 2f });
        // The trigger box is wider and taller than the solid capsule: at height 3 it spans -0.2 to
        // 3.2.
        root.Add(new BoxCollider
        {
            Size = new Vector3(2.2f, height + 0.4f, 1.2f),
            Center = Vector3.Up * height / 2f,
            IsTrigger = true,
        });
        root.Add(new SourceSurge { animator = root.Add(new Animator(Graph)), spout = spout });
    }

    protected override void OnUpdate()
    {
        PlayerMaster player = LevelManagerMaster.Instance.player;
        bool isHeld = player.rightTarget.sceneObject == Owner || player.leftTarget.sceneObject == Owner;
        // One hand is enough to hold it, and letting go with one while the other stays changes
        // nothing.
        if (isHeld == animator.GetBool(Surging))
        {
            return;
        }

        animator.SetBool(Surging, isHeld);
        if (isHeld)
        {
            spout.Play();
        }
        else
        {
            spout.Stop();
        }
    }

    /// <summary>
    /// Width shrinks as height grows: amount 0.08 at a sine of 1 gives a scale of (0.952, 1.08,
    /// 0.952).
    /// </summary>
    private static Vector3 Squash(float amount, float turns) =>
        Vector3.One + new Vector3(-0.6f, 1f, -0.6f) * amount * Cycle.Sine(turns);
}
