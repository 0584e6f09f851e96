/*
 * Lists four stages that bomb walls and merge enemies, with a button tapped to get rid of one kind
 * of creature.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level08 : Walkthrough
{
    /// <summary>
    /// Holds a query, not an object, so the shared instance finds whichever creature is there when
    /// asked.
    /// </summary>
    private static readonly Thing IronMan = Creature(MergeType.IronMan);

    /// <summary>
    /// Rubble present when the sign begins is ignored, so the move can serve twice in one stage.
    /// </summary>
    private static Move BombWall => Pair(Kind(ObjectTyp.Wall), Kind(ObjectTyp.Grenade)).Until(Appears(Named("Rubble")));

    private static Move MakeIronMan => Pair(Enemy, Kind(ObjectTyp.Rail)).Makes(MergeType.IronMan);

    private static Move PullIronMan => Tap(Button).Until(Goes(IronMan));

    public override Move[][] Stages =>
    [
        [BombWall, Pair(Enemy, Kind(ObjectTyp.Box)).Makes(MergeType.Box)],
        [MakeIronMan, WaitFor(Casualties(1)), PullIronMan],
        [BombWall, Pair(Enemy, Kind(ObjectTyp.Fan)).Makes(MergeType.Fan), BombWall],
        [MakeIronMan, BombWall, PullIronMan],
    ];
}
