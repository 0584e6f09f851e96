/*
 * Lists four stages that pair enemies with windows, birds and gasbags, watching for falls,
 * casualties or a cracked pane.
 */
namespace Playtest.Walkthroughs;

internal sealed class Level04 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [OutOfTheWindow(Kind(ObjectTyp.Windows).Leftmost), OutOfTheWindow(Kind(ObjectTyp.Windows).Rightmost)],
        [CarriedOff, CarriedOff.IfPossible(), Expect(Appears(A<Windows>(glass => glass.windowTyp == WindowTyp.Cracked)))],
        [CeilingDown(2)],
        [CeilingDown(1), OutOfTheWindow(Kind(ObjectTyp.Windows)), CarriedOff.IfPossible()],
    ];

    /// <summary>
    /// Exists is asked before Transform, so a part that is gone is not read; one part below -1 is
    /// enough.
    /// </summary>
    private static Thing Falling =>
        A<EnemyMaster>(enemy => enemy.enemyParts.Exists(part => part.Exists() && part.Transform.Position.Y < -1));

    /// <summary>
    /// Each read builds a new move, so IfPossible on the second use leaves the first as it is.
    /// </summary>
    private static Move CarriedOff => Pair(Enemy, Kind(ObjectTyp.Bird)).Until(Casualties(1), 6);

    private static Move CeilingDown(int victims) => Pair(Enemy, Kind(ObjectTyp.Gasbag)).Until(Casualties(victims), 6);

    private static Move OutOfTheWindow(Thing window) =>
        Pair(Enemy, window).Until(Appears(Falling));
}
