/*
 * Finds names held by components that nothing in the running scene answers to, and returns a
 * message for each. One In takes a component and checks its animator, sprite or bones; the other
 * takes a field's name and value and picks the catalogue by how the field is called. NeedsOf lists
 * what a component's code asks of an animator, as this cannot be read from its fields. The sound
 * manager and its libraries come from the loaded scene, so they have to be there first.
 */
using Content.Views;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Sorvi.Audio;
using Tandrel;
using static Tandrel.AnimatorNames;

namespace Content.Tests;

/// <summary>The places where behaviour and content meet by a name, which the compiler cannot check.</summary>
internal static class UnknownNames
{
    /// <summary>
    /// Without a sound manager the list is empty, and every sound or track name then counts as
    /// unknown.
    /// </summary>
    private static List<AudioLibrary> Libraries => Scenes.Find<SoundManager>()?.audioLibraries ?? [];

    /// <summary>
    /// The first three cases check the component itself; others are judged by NeedsOf. A name
    /// passes if the animator has it as a parameter or as a state, and a null animator yields no
    /// message here.
    /// </summary>
    public static IEnumerable<string> In(Component component) => component switch
    {
        Animator animator => animator.FindFaults(),
        SpriteWidget { SpriteName: { } name, Art: null } => [$"unknown sprite \"{name}\""],
        SkinnedMeshRenderer { Mesh.BindPoses: { } poses } skin when skin.Bones.Length > 0 && skin.Bones.Length != poses.Length =>
            [$"{skin.Bones.Length} bones for a mesh that has {poses.Length}"],
        _ => NeedsOf(component) is ({ } animator, var names)
            ? names.Where(name => !animator.HasParameter(name) && !animator.HasState(name))
                .Select(name => $"unknown parameter or state \"{name}\"")
            : [],
    };

    /// <summary>A field that holds the name of a sound or a sprite says so in its own.</summary>
    public static IEnumerable<string> In(string field, object? value)
    {
        // A lone string is wrapped in a list, because as a sequence it would be one of characters.
        // Null gives no names, and an empty name counts as none chosen.
        IEnumerable<string> names = (value is string one ? [one] : value as IEnumerable<string> ?? []).Where(name => name != "");
        // The pattern fails when Catalogue returns null, so fields of other names are passed over.
        return Catalogue(field) is var (kind, has)
            ? names.Where(name => !has(name)).Select(name => $"unknown {kind} \"{name}\"")
            : [];
    }

    /// <summary>
    /// Lower case makes SpriteName and soundName match alike, and the endings admit prefixes: a
    /// field clickSoundName would be looked up as a sound. Track names need the exact field name.
    /// </summary>
    private static (string Kind, Predicate<string> Has)? Catalogue(string field) => field.ToLowerInvariant() switch
    {
        var name when name.EndsWith("soundname") => ("sound", sound => Libraries.Exists(each => each.ContainSoundName(sound))),
        var name when name.EndsWith("spritename") || name == "ratingsmiles" => ("sprite", Skin.Sheet.ContainsKey),
        "musicnames" => ("track", track => Libraries.Exists(each => each.ContainMusic(track))),
        _ => null,
    };

    /// <summary>The parameters and states that a component will ask of an animator, sooner or later.</summary>
    private static (Animator? Animator, string[] Names) NeedsOf(Component component) => component switch
    {
        Cannon cannon => (cannon.anim, [Triggers.Shoot]),
        MergeTurret turret => (turret.animator, [Triggers.Activate, Triggers.Shoot]),
        Helicopter helicopter => (helicopter.animator, [Triggers.Destroy]),
        PlayerAnimator arms => (arms.animator, [Floats.Left, Floats.Right]),
        Showcase => (component.GetInChildren<Animator>(), [Bools.IsWalking, Bools.IsFlying]),
        _ when component.GetInParents<EnemyMaster>() is { } enemy => (enemy.animator, NeedsOf(component, enemy)),
        _ => (null, []),
    };

    /// <summary>
    /// A component under an enemy is judged together with the enemy's type, so an EnemyDie needs
    /// the death trigger only on a normal one. A merged enemy adds what its creature needs: for
    /// IronMan the list is Run and Magnet.
    /// </summary>
    private static string[] NeedsOf(Component component, EnemyMaster enemy) => (component, enemy.enemyType) switch
    {
        (EnemyMove, _) => [Triggers.Run, Triggers.Attack, States.Idle, States.Walk],
        (EnemyHit, EnemyType.Normal) => [Floats.Part, Bools.Stuck],
        (EnemyDie, EnemyType.Normal) => [Triggers.Death],
        (EnemySkeleton, _) => [Triggers.Electric, States.BeingElectrocuted],
        (EnemyHostage, _) => [Floats.Random, Bools.GetHostage],
        (EnemyCitizen, EnemyType.Merged) => [Bools.Monster, Triggers.Attack, Triggers.Saved, States.MutantRun],
        (MergeChainsaw, _) => [Bools.HasSaw, Triggers.Kill],
        (EnemyMerged, EnemyType.Merged) => [Triggers.Run, .. NeedsOf(enemy.mergeType)],
        _ => [],
    };

    /// <summary>
    /// Creatures not listed add no names of their own.
    /// </summary>
    private static string[] NeedsOf(MergeType creature) => creature switch
    {
        MergeType.Box => [Triggers.StuckInBox],
        MergeType.Barrel or MergeType.Gasbag or MergeType.Bird => [Triggers.Explosion],
        MergeType.Hammer => [States.HeadSpinning],
        MergeType.IronMan => [Triggers.Magnet],
        MergeType.FireMan => [Triggers.Electric],
        _ => [],
    };
}
