/*
 * Lists four stages around a cannon, weights and a grab with both hands.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level05 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [Fire.Until(Casualties(2)), WaitFor(After(0.5))],
        [Pair(Enemy, Kind(ObjectTyp.Weights)).Makes(MergeType.Big), WaitFor(Casualties(1))],
        [BothHands(Enemy), WaitFor(After(2)), Expect(Casualties(1))],
        [Pair(Enemy, Kind(ObjectTyp.Weights)).Makes(MergeType.Big), Fire.Until(Goes(Creature(MergeType.Big)))],
    ];

    /// <summary>
    /// Has no sign of its own; the stages add the outcome they need, casualties or the loss of the
    /// big creature.
    /// </summary>
    private static Move Fire => Pair(OnLayer(GameLayers.Bullet), A<Cannon>());
}
