/*
 * Lists four stages using a hammer, a bird, barrels, a cannon, electricity and water, ending with
 * a rocket paired with a turret against a helicopter foe.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level10 : Walkthrough
{
    /// <summary>
    /// The last stage asks for Foe because Enemy covers only the normal type and would miss merged
    /// foes still in play.
    /// </summary>
    public override Move[][] Stages =>
    [
        [
            Pair(Enemy, Kind(ObjectTyp.Hammer)).Makes(MergeType.Hammer),
            WaitFor(Casualties(1), 5),
            Pair(Enemy, Kind(ObjectTyp.Bird)).Makes(MergeType.Bird).IfPossible(),
            WaitFor(Casualties(1), 3).IfPossible(),
        ],
        [
            BothHands(Kind(ObjectTyp.Barrel)).Until(Killed(KillType.Explosion, 2)),
            Pair(OnLayer(GameLayers.Bullet), A<Cannon>()).When(After(1)).Until(Casualties(1)),
        ],
        [
            Pair(OnLayer(GameLayers.Electric), Enemy).Until(Killed(KillType.Electrocuted, 3)),
            Pair(OnLayer(GameLayers.Hydrant), Enemy).Makes(MergeType.Hydrant),
            WaitFor(Casualties(1), 3),
        ],
        [Pair(RocketInFlight, Kind(ObjectTyp.Turret)).Until(Goes(Foe.With<Helicopter>())), WaitFor(ThereIsNo(Foe), 3)],
    ];

    /// <summary>
    /// A rocket still under its Helicopter does not fit, so the pair cannot pick one before it is
    /// launched.
    /// </summary>
    private static Thing RocketInFlight => A<MergeRocket>(rocket => rocket.GetInParents<Helicopter>() is null);
}
