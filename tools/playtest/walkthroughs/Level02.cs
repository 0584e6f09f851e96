namespace Playtest.Walkthroughs;

internal sealed class Level02 : Walkthrough
{
    private static Thing Barrel => Kind(ObjectTyp.Barrel);

    private static Thing Hammer => Kind(ObjectTyp.Hammer);

    public override Move[][] Stages =>
    [
        [BothHands(Barrel).Until(Killed(KillType.Explosion, 4))],
        [Pair(Enemy, Barrel).Makes(MergeType.Barrel), WaitFor(Casualties(2), 5)],
        [
            Tap(Kind(ObjectTyp.MoneyBird)).When(After(1)).Until(Logged("OnMoneyChange")),
            Pair(Enemy, Hammer).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
        ],
        [
            Pair(Enemy, Hammer).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
            BothHands(Barrel).When(ThereIs(Enemy.Near(Barrel, 3.5f))).Until(Killed(KillType.Explosion)),
        ],
    ];
}
