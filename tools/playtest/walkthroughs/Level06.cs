/*
 * Lists four stages that pair enemies with citizens, fell trees by chainsaw, and open a door once
 * a key is activated.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level06 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [Pair(Enemy, Kind(ObjectTyp.Citizen)).Until(Appears(Hunter)), WaitFor(Casualties(2))],
        [Fell(A<MergeTree>().Leftmost), Fell(A<MergeTree>().Rightmost)],
        [
            BothHands(Enemy).Until(Goes(Enemy)),
            BothHands(Enemy).Until(Goes(Enemy)),
            BothHands(Enemy).Until(Goes(Enemy)),
            Pair(Kind(ObjectTyp.Sprinkler), Kind(ObjectTyp.Plant))
                .When(ThereIs(A<DoorKey>(key => key.Activated)))
                .Until(Appears(A<Door>(door => door.isOpened)), 5),
        ],
        [Fell(A<MergeTree>()), Pair(Enemy, Kind(ObjectTyp.Citizen)).Until(Appears(Hunter)), WaitFor(Casualties(2))],
    ];

    /// <summary>
    /// A citizen starts to fit when GetInChildren finds no MergeableObjects any more, which is the
    /// change Appears waits for.
    /// </summary>
    private static Thing Hunter => A<EnemyCitizen>().Without<MergeableObjects>();

    /// <summary>
    /// An enemy stops fitting when merged or taken out, so this waits for that to happen to one
    /// whose name contains Chainsaw.
    /// </summary>
    private static Move Fell(Thing tree) => Pair(A<MergeChainsaw>(), tree).Until(Goes(Enemy.Named("Chainsaw")), 5);
}
