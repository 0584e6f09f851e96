/*
 * Lists four stages of moves with barrels, hammers and a money bird, whose signs count blast kills
 * and foes taken out untouched.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level02 : Walkthrough
{
    private static Thing Barrel => Kind(ObjectTyp.Barrel);

    private static Thing Hammer => Kind(ObjectTyp.Hammer);

    private static Thing MoneyBird => Kind(ObjectTyp.MoneyBird);

    /// <summary>
    /// Casualties(2) needs two foes, seen without EnemyMerged and not held while it watched, to
    /// stop being foes; a held one does not count.
    /// </summary>
    public override Move[][] Stages =>
    [
        [BothHands(Barrel).Until(Killed(KillType.Explosion, 4))],
        [Pair(Enemy, Barrel).Makes(MergeType.Barrel), WaitFor(Casualties(2), 5)],
        [
            Tap(MoneyBird).When(ThereIs(MoneyBird.Within(25))).Until(Logged("OnMoneyChange")),
            Pair(Enemy, Hammer).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
        ],
        [
            Pair(Enemy, Hammer).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
            BothHands(Barrel).When(ThereIs(Enemy.Near(Barrel, 4.5f))).Until(Killed(KillType.Explosion)),
        ],
    ];
}
