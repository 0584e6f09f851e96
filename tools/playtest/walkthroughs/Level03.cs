/*
 * Lists four stages solved with hydrants, electricity and a box, two of which also expect a door
 * to open.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level03 : Walkthrough
{
    private static Move Soak => Pair(OnLayer(GameLayers.Hydrant), Enemy).Makes(MergeType.Hydrant);

    /// <summary>
    /// Doors already open when the sign begins do not count.
    /// </summary>
    private static Move OpenedDoor => Expect(Appears(A<Door>(door => door.isOpened)));

    public override Move[][] Stages =>
    [
        [Soak, WaitFor(Casualties(3), 3)],
        [Shock(victims: 3), Shock(victims: 3)],
        [Pair(Enemy, Kind(ObjectTyp.Box)).Makes(MergeType.Box), OpenedDoor],
        [Shock(victims: 2), Soak, WaitFor(Casualties(2), 3), OpenedDoor],
    ];

    /// <summary>
    /// Kills are kept in a set, so 3 victims means three different enemies.
    /// </summary>
    private static Move Shock(int victims) =>
        Pair(OnLayer(GameLayers.Electric), Enemy).Until(Killed(KillType.Electrocuted, victims));
}
