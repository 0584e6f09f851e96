namespace Playtest;

/// <summary>How the player gets by without a walkthrough, in any state that a level can be in.</summary>
internal sealed class Instinct(Grip grip)
{
    // An enemy strikes from 6 units, and two taps take most of a second.
    private const float StrikingDistance = 6;
    private const float ReactionTime = 1.2f;

    private static readonly Thing Attacker = Foe.Where(IsAboutToStrike);
    private static readonly Thing Key = A<DoorKey>(key => key is { Activated: true, Enabled: true });

    private static readonly (Thing First, Thing Second)[] Parries =
    [
        (Kind(ObjectTyp.Grenade), Kind(ObjectTyp.Wall)),
        (A<MergeRocket>(rocket => !rocket.IsCaptured), Kind(ObjectTyp.Turret)),
    ];

    /// <summary>What to try when there is nobody to grab.</summary>
    private static readonly (Thing First, Thing Second)[] Remedies =
    [
        (Kind(ObjectTyp.Chainsaw), Kind(ObjectTyp.Tree)),
        (Kind(ObjectTyp.Shield).Where(shield => shield.GetInParents<EnemyMaster>() is not null), Prop.Without<MergeShield>()),
        (Kind(ObjectTyp.Key), Kind(ObjectTyp.Cage)),
        (OnLayer(GameLayers.Bullet), A<Cannon>()),
        (Key.With<MergePlant>(), Kind(ObjectTyp.Sprinkler)),
    ];

    /// <summary>Deals with whoever is about to arrive, and tells whether there was anyone.</summary>
    public bool Defend() => Finish(Attacker);

    /// <summary>Makes whatever tap brings the stage nearer to its end, and tells whether there was one.</summary>
    public bool Act() =>
        Defend()
        || Parries.Any(Try)
        || Finish(Foe)
        || grip.Touch(Key.Without<MergePlant>()) != Progress.None
        || (Foe.With<EnemyMerged>().All().Any() && grip.Touch(Button) != Progress.None)
        || Remedies.Any(Try);

    private static bool IsAboutToStrike(SceneObject enemy) =>
        enemy.Get<EnemyMove>() is { } walk
        && Sight.Distance(enemy) < StrikingDistance + walk.speed * ReactionTime
        && !Sight.Held.Any(held => Sight.Grabs(held, enemy) && enemy.Require<EnemyMaster>().enemyType == EnemyType.Normal);

    private bool Try((Thing First, Thing Second) pair) => grip.Join(pair.First, pair.Second) != Progress.None;

    /// <summary>A hand that holds something else is not worth freeing first: most things are the end of an enemy too.</summary>
    private bool Finish(Thing victim)
    {
        if (victim.InView() is null)
        {
            return false;
        }

        return Sight.Held is [var held] && victim.Grabbed(held) is null
            ? Try((Only(Sight.WholeOf(held)), victim))
            : grip.Join(victim, null) != Progress.None;
    }
}
