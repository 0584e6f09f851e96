/*
 * Lists four stages of moves that merge enemies with objects or with each other, or grab one with
 * both hands.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level01 : Walkthrough
{
    /// <summary>
    /// Goes is met when the one creature seen stops fitting: 1 seen minus 0 left reaches the
    /// default count of 1.
    /// </summary>
    public override Move[][] Stages =>
    [
        [Pair(Enemy, Kind(ObjectTyp.Fan)).Makes(MergeType.Fan)],
        [Pair(Enemy, Kind(ObjectTyp.Box)).Makes(MergeType.Box), Pair(Enemy, Kind(ObjectTyp.Box)).Makes(MergeType.Box)],
        [BothHands(Enemy).Until(Killed(KillType.Normal))],
        [
            Pair(Kind(ObjectTyp.Enemy2), Kind(ObjectTyp.Enemy1)).Makes(MergeType.TowEnemies),
            BothHands(Creature(MergeType.TowEnemies)).Until(Goes(Creature(MergeType.TowEnemies))),
            Pair(Enemy, Kind(ObjectTyp.Fan)).Makes(MergeType.Fan),
        ],
    ];
}
