using static Engine.Animation.Condition;
using static Tandrel.AnimatorNames;

namespace Content.Characters;

/// <summary>The state machines that turn the enemies' triggers and flags into the humanoid's clips.</summary>
public static class HumanoidGraphs
{
    /// <summary>The float that keeps the feet in step with the ground: the walker's speed over its scale.</summary>
    public const string Pace = "Pace";

    /// <summary>A plain enemy, which pounces. The shield bearer, the captor and the saw carrier use it too.</summary>
    public static AnimationGraph Enemy { get; } = Plain(AttackClips.Pounce, afterAttack: "Gloat");

    /// <summary>An enemy whose attack is a throw, after which it stands ready for the next.</summary>
    public static AnimationGraph Thrower { get; } = Plain(AttackClips.Throw, afterAttack: "Idle");

    /// <summary>A hostage, or with "Monster" set the hunter that it is freed as.</summary>
    public static AnimationGraph Citizen { get; } = Graph(Mortal(
        new AnimationLayer(
            new("Idle", IdleClips.Cower) { StartsAnywhere = true },
            new("Freed", IdleClips.Flex),
            new(States.MutantRun, WalkClips.Charge) { SpeedBy = Pace },
            new("Attack", AttackClips.Punch),
            new("Saved", IdleClips.Cheer),
            Held("Held"),
            Shock,
            Crushed,
            Death)
        .Go("Idle", "Held", 0.08f, IsTrue(Bools.Stuck))
        .Go("Held", "Idle", 0.25f, IsFalse(Bools.Stuck))
        .Go("Idle", States.MutantRun, 0.2f, IsTrue(Bools.Monster))
        .Go("Idle", "Freed", 0f, Triggered(Triggers.Run))
        .Go("Freed", States.MutantRun, 0.2f, IsTrue(Bools.Monster))
        .Go(States.MutantRun, "Saved", 0.2f, Triggered(Triggers.Saved))
        .Go(States.MutantRun, "Attack", 0.08f, Triggered(Triggers.Attack))
        .Go("Attack", States.MutantRun, 0.15f, Finished)));

    /// <summary>The only state in which an enemy gets about.</summary>
    public static AnimationState Walk =>
        new("Walk", Floats.Random, (0f, WalkClips.Stomp), (0.5f, WalkClips.Advance), (1f, WalkClips.Prowl))
        {
            SpeedBy = Pace,
            StartsAnywhere = true,
        };

    private static AnimationState Idle =>
        new("Idle", Floats.Random, (0f, IdleClips.Glower), (0.5f, IdleClips.Guard), (1f, IdleClips.Flex))
        {
            StartsAnywhere = true,
        };

    // Nothing may cut these three short: a thrower is told to stand idle again and again, whatever has befallen it.
    private static AnimationState Shock => new(States.BeingElectrocuted, HurtClips.Electrocution) { Uninterruptible = true };

    private static AnimationState Crushed => new("Crushed", HurtClips.Crushed) { Uninterruptible = true };

    private static AnimationState Death => new("Death", HurtClips.Topple) { Uninterruptible = true };

    /// <summary>A merged creature. It also answers "Stuck 1", "Magnet", "Electric" and "Kill". Keep it in a static.</summary>
    /// <param name="run">What "Run" starts, one state after another; <see cref="Walk"/> by default.</param>
    /// <param name="explosion">What "Explosion" plays; <see cref="CreatureClips.Swell"/> by default.</param>
    /// <param name="extras">Layers for what is attached to it, such as blades or wings.</param>
    public static AnimationGraph Creature(AnimationState[]? run = null, Clip? explosion = null, params AnimationLayer[] extras)
    {
        run ??= [Walk];
        var body = new AnimationLayer(
            [
                Idle,
                .. run,
                new("Attack", AttackClips.Pounce),
                new("Gloat", AttackClips.Gloat),
                new("Explosion", explosion ?? CreatureClips.Swell) { Uninterruptible = true },
                new("Stuck 1", CreatureClips.Flail) { Uninterruptible = true },
                new("Magnet", CreatureClips.Yanked) { Uninterruptible = true },
                new("Electric", HurtClips.Sizzle) { Uninterruptible = true },
                Crushed,
            ])
            .GoFromAny("Explosion", 0.2f, Triggered(Triggers.Explosion))
            .GoFromAny("Stuck 1", 0.1f, Triggered(Triggers.StuckInBox))
            .GoFromAny("Magnet", 0.15f, Triggered(Triggers.Magnet))
            .GoFromAny("Electric", 0.1f, Triggered(Triggers.Electric))
            .GoFromAny("Crushed", 0.08f, Triggered(Triggers.Kill))
            .GoFromAny("Attack", 0.15f, Triggered(Triggers.Attack))
            .Go("Idle", run[0].Name, 0.2f, Triggered(Triggers.Run))
            .Go("Attack", "Gloat", 0.15f, Finished);
        foreach ((AnimationState act, AnimationState next) in run.Zip(run.Skip(1)))
        {
            body.Go(act.Name, next.Name, 0.15f, Finished);
        }

        return Graph(body, extras);
    }

    private static AnimationGraph Plain(Clip attack, string afterAttack)
    {
        AnimationLayer body = Mortal(new AnimationLayer(
            Idle,
            Walk,
            new("Attack", attack),
            new("Gloat", AttackClips.Gloat),
            new("Hostage", IdleClips.Menace) { StartsAnywhere = true },
            Held("Idle Held"),
            Held("Walk Held"),
            Held("Attack Held"),
            Held("Hostage Held"),
            Shock,
            Crushed,
            Death));

        // "Run" and "Attack" are raised only once, so a held state of its own remembers what each activity goes back to.
        foreach (string activity in (string[])["Idle", "Walk", "Attack", "Hostage"])
        {
            body.Go(activity, $"{activity} Held", 0.08f, IsTrue(Bools.Stuck))
                .Go($"{activity} Held", activity, 0.25f, IsFalse(Bools.Stuck));
        }

        body.Go("Idle", "Attack", 0.15f, Triggered(Triggers.Attack))
            .Go("Idle", "Walk", 0.25f, Triggered(Triggers.Run))
            .Go("Idle", "Hostage", 0.2f, IsTrue(Bools.GetHostage))
            .Go("Hostage", "Walk", 0.25f, Triggered(Triggers.Run))
            .Go("Hostage", "Idle", 0.25f, IsFalse(Bools.GetHostage))
            .Go("Walk", "Attack", 0.15f, Triggered(Triggers.Attack))
            .Go("Attack", afterAttack, 0.15f, Finished);
        var saw = new AnimationLayer(new("Empty Hands"), new("Saw", OverlayClips.HoldSaw))
            .Go("Empty Hands", "Saw", 0f, IsTrue(Bools.HasSaw))
            .Go("Saw", "Empty Hands", 0.2f, IsFalse(Bools.HasSaw));
        return Graph(body, saw);
    }

    private static AnimationState Held(string name) =>
        new(name, Floats.Part, (0f, HurtClips.HeldByHead), (0.5f, HurtClips.HeldByHips), (1f, HurtClips.HeldByLeg));

    private static AnimationLayer Mortal(AnimationLayer body) => body
        .GoFromAny("Death", 0.06f, Triggered(Triggers.Death))
        .Go(States.BeingElectrocuted, "Death", 0.06f, Triggered(Triggers.Death))
        .GoFromAny(States.BeingElectrocuted, 0.06f, Triggered(Triggers.Electric))
        .GoFromAny("Crushed", 0.08f, Triggered(Triggers.Kill));

    private static AnimationGraph Graph(AnimationLayer body, params AnimationLayer[] extras)
    {
        var flinch = new AnimationLayer(new("Free"), new("Flinch", HurtClips.Flinch))
            .Go("Free", "Flinch", 0f, IsTrue(Bools.Stuck))
            .Go("Flinch", "Free", 0.1f, IsFalse(Bools.Stuck));
        var eyes = new AnimationLayer(new AnimationState("Blink", OverlayClips.Blink) { StartsAnywhere = true });

        // Any enemy may be sent any of these, so every graph knows them all, even those that it does not act on.
        return new AnimationGraph([body, flinch, eyes, .. extras])
        {
            Triggers =
            [
                Triggers.Run, Triggers.Attack, Triggers.Death, Triggers.Electric, Triggers.Kill, Triggers.Explosion,
                Triggers.StuckInBox, Triggers.Magnet, Triggers.Saved,
            ],
            Booleans = [Bools.Stuck, Bools.GetHostage, Bools.HasSaw, Bools.Monster],
            Floats = [(Floats.Random, 0f), (Floats.Part, 0f), (Pace, 2f)],
        };
    }
}
