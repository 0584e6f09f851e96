/*
 * Lists four stages in which shields are knocked loose and one is used again, and a key paired
 * with a cage brings casualties.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level07 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [Pair(Kind(ObjectTyp.Box), Shield).Until(Appears(LooseShield)), Pair(Enemy, Kind(ObjectTyp.Box)).Makes(MergeType.Box)],
        [
            Pair(Shield, Kind(ObjectTyp.Hammer)).Until(Appears(LooseShield)),
            Pair(LooseShield, Kind(ObjectTyp.Enemy3)).Until(Goes(LooseShield, 1)),
            Pair(Enemy, Kind(ObjectTyp.Hammer)).Makes(MergeType.Hammer),
            WaitFor(ThereIsNo(Enemy)),
            Expect(Killed(KillType.Explosion)),
        ],
        [Unlock.Until(Casualties(4), 7)],
        [
            Unlock.Until(Casualties(3), 7),
            WaitFor(After(1.5)),
            Pair(Shield, Kind(ObjectTyp.Barrel)).Until(Appears(LooseShield)),
        ],
    ];

    /// <summary>
    /// Loose shields fit as well as carried ones.
    /// </summary>
    private static Thing Shield => A<MergeShield>();

    /// <summary>
    /// A shield starts to fit when no EnemyMaster is left among its parents and stops when it gets
    /// one again, so Appears and Goes can follow it.
    /// </summary>
    private static Thing LooseShield => A<MergeShield>(shield => shield.GetInParents<EnemyMaster>() is null);

    private static Move Unlock => Pair(Kind(ObjectTyp.Key), Kind(ObjectTyp.Cage));
}
