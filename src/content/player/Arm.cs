/*
 * Builds an arm as a chain of scene objects, shoulder, forearm and hand, with the glove, rope,
 * muzzle and glow attached, and returns the parts that callers need to move or switch. Build poses
 * the chain at rest, and Motion supplies the looping clips that move the forearm. The two are tied
 * by name alone: the clips look for the "Forearm" object with the side's prefix, so both must be
 * renamed together.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Player;

/// <summary>One of the player's arms, built in the view's space: x right, y up, z into the picture.</summary>
internal sealed record Arm(
    Transform Shoulder, Transform Forearm, Transform Hand, SceneObject Glow, Transform Muzzle, LineRenderer Rope)
{
    private static readonly Vector3 RightShoulder = new(1.2f, -2.95f, 3.75f);
    private static readonly Vector3 RightWrist = new(0.66f, -1.98f, 4.6f);

    public static Arm Build(SceneObject rig, HandPosition side, Material rope)
    {
        // The right arm is the one measured; negating x gives the left.
        Vector3 flip = new(side == HandPosition.Right ? 1f : -1f, 1f, 1f);
        Vector3 reach = (RightWrist - RightShoulder) * flip;
        SceneObject shoulder = rig.AddChild($"{side} Arm", RightShoulder * flip);
        shoulder.Transform.LocalRotation = Quaternion.LookRotation(reach);
        // The shoulder looks along the reach, so going its length down local z, about 1.4, lands
        // on the wrist.
        SceneObject forearm = shoulder.AddChild($"{side} Forearm", Vector3.Forward * reach.Length());
        forearm.Show(ArmModels.Sleeve).CastsShadows = false;

        // A hand lies on its anchor with its own y axis into the surface, so at rest it is upside down.
        SceneObject hand = forearm.AddChild($"{side} Hand", Vector3.Zero);
        hand.Transform.LocalRotation = Quaternion.Euler(-20f, -6f * flip.X, 180f + 16f * flip.X);
        // The mesh has an object of its own so that GloveLook can scale and turn it without
        // disturbing the hand.
        SceneObject glove = hand.AddChild("Glove");
        glove.Transform.LocalScale = new Vector3(GloveLook.RestScale);
        Mesh mesh = side == HandPosition.Right ? ArmModels.RightGlove : ArmModels.LeftGlove;
        var line = new LineRenderer { Strands = 2, Width = 0.1f, Material = rope, CastsShadows = false };
        rig.AddChild($"{side} Rope").Add(line);
        hand.Add(new GloveLook
        {
            side = side,
            rope = line,
            glove = glove.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Materials.Toy, CastsShadows = false }),
            landing = hand.Emit(Bursts.Landing, new Vector3(0f, -0.5f, 0.4f), waits: true),
        });

        Transform muzzle = forearm.AddChild("Muzzle", Vector3.Forward * 0.2f).Transform;
        SceneObject glow = hand.Emit(ReadyGlow, new Vector3(0f, 0.15f, 0.3f)).Owner;
        return new Arm(shoulder.Transform, forearm.Transform, hand.Transform, glow, muzzle, line);
    }

    /// <summary>Sways at rest, and lifts as the animator's float of the side's name goes to 1.</summary>
    public static AnimationLayer Motion(HandPosition side)
    {
        // Shifts the left arm's sway so that the two do not bob in step.
        float phase = side == HandPosition.Right ? 0f : 1.3f;
        // The sine completes one whole turn in the clip's 2.4 seconds, so the loop closes without
        // a jump; change both numbers together.
        Clip Held(string name, Vector3 lift) => new Clip($"{side} {name}", 2.4f, loops: true)
            .Move($"{side} Forearm", time => lift + Vector3.Up * 0.025f * MathF.Sin(time / 2.4f * MathF.Tau + phase));
        return new AnimationLayer(new AnimationState(
            side.ToString(), blendBy: side.ToString(),
            (0f, Held("Relaxed", default)), (1f, Held("Ready", new Vector3(0f, 0.1f, 0.2f)))));
    }

    private static ParticleStyle[] ReadyGlow =>
    [
        Specks.Flash with
        {
            Burst = 1, Rate = 3f, Loop = true, IsLocal = true, Lifetime = 0.9f, Size = 1.25f,
            Colors = [Palette.Lamplight.WithAlpha(0.85f)],
        },
        Specks.Stars with
        {
            Rate = 6f, Loop = true, IsLocal = true, Size = (0.05f, 0.1f), Speed = 0.5f, Drag = 1f,
            Shape = EmitterShape.Ring(0.3f),
        },
    ];
}
