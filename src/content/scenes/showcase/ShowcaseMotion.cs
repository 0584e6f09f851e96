using Content.Characters;
using static Engine.Animation.Condition;
using static Tandrel.AnimatorNames.Bools;

namespace Content;

/// <summary>What the character on show can do: hold a pose, and over it walk or fly until told to stop.</summary>
internal static class ShowcaseMotion
{
    private const float Fade = 0.25f;
    private const float HoverPeriod = 2.1f;

    private static readonly Clip Hover = new Clip("Hover", HoverPeriod, loops: true)
        .Move("", time => Vector3.Up * (0.8f + 0.15f * new Cycle(time / HoverPeriod).Wave()));

    /// <summary>Each is started by the trigger of its name; the first is held at the start.</summary>
    public static AnimationState[] Poses { get; } =
        [new("Idle", IdleClips.Glower), new("Flex", IdleClips.Flex), new("Joy", IdleClips.Cheer), new("Fear", IdleClips.Cower)];

    public static AnimationGraph Graph { get; } = new(
        Poses.Aggregate(new AnimationLayer(Poses), (layer, pose) => layer.GoFromAny(pose.Name, Fade, Triggered(pose.Name))),
        new AnimationLayer(
                new("Still"),
                new("Walk", WalkClips.Stomp) { SpeedBy = HumanoidGraphs.Pace },
                new("Fly", CreatureClips.Flap))
            .GoFromAny("Walk", Fade, IsTrue(IsWalking))
            .GoFromAny("Fly", Fade, IsTrue(IsFlying))
            .GoFromAny("Still", Fade, IsFalse(IsWalking), IsFalse(IsFlying)),
        new AnimationLayer(new("Down"), new("Up", Hover))
            .Go("Down", "Up", 2f * Fade, IsTrue(IsFlying))
            .Go("Up", "Down", Fade, IsFalse(IsFlying)),
        new AnimationLayer(new AnimationState("Blink", OverlayClips.Blink)))
    {
        Triggers = [.. Poses.Select(pose => pose.Name)],
        Booleans = [IsWalking, IsFlying],
        Floats = [(HumanoidGraphs.Pace, EnemyTemplates.UsualSpeed)],
    };
}
