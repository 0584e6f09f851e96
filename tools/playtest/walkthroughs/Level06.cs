namespace Playtest.Walkthroughs;

internal sealed class Level06 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [Pair(Enemy, Kind(ObjectTyp.Citizen)).Until(Appears(Hunter)), WaitFor(Casualties(2))],
        [Fell(A<MergeTree>().Leftmost), Fell(A<MergeTree>().Rightmost)],
        [Expect(Appears(A<Door>(door => door.isOpened)))],
        [Fell(A<MergeTree>()), Pair(Enemy, Kind(ObjectTyp.Citizen)).Until(Appears(Hunter)), WaitFor(Casualties(2))],
    ];

    private static Thing Hunter => A<EnemyCitizen>().Without<MergeableObjects>();

    private static Move Fell(Thing tree) =>
        Pair(A<MergeChainsaw>(), tree).Until(Appears(A<MergeTree>(felled => felled.Transform.Up.Y < 0.3f)));
}
