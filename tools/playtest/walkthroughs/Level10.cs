namespace Playtest.Walkthroughs;

internal sealed class Level10 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [
            Pair(Enemy, Kind(ObjectTyp.Hammer)).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
            Pair(Enemy, Kind(ObjectTyp.Bird)).Makes(MergeType.Bird).IfPossible(),
        ],
        [
            BothHands(Barrel.Rightmost).Until(Killed(KillType.Explosion, 2)),
            BothHands(Barrel).When(ThereIs(Enemy.Near(Barrel, 4))).Until(Killed(KillType.Explosion)),
        ],
        [
            Pair(OnLayer(GameLayers.Electric), Enemy).Until(Killed(KillType.Electrocuted, 3)),
            Pair(OnLayer(GameLayers.Hydrant), Enemy).Makes(MergeType.Hydrant),
            WaitFor(Casualties(1), 3),
        ],
        [Pair(RocketInFlight, Kind(ObjectTyp.Turret)).Until(Goes(Foe.With<Helicopter>())), WaitFor(ThereIsNo(Foe), 3)],
    ];

    private static Thing Barrel => Kind(ObjectTyp.Barrel);

    private static Thing RocketInFlight => A<MergeRocket>(rocket => rocket.GetInParents<Helicopter>() is null);
}
