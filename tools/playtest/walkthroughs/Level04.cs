namespace Playtest.Walkthroughs;

internal sealed class Level04 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [OutOfTheWindow(Kind(ObjectTyp.Windows).Leftmost), OutOfTheWindow(Kind(ObjectTyp.Windows).Rightmost)],
        [CarriedOff, CarriedOff.IfPossible(), Expect(Appears(A<Windows>(glass => glass.windowTyp == WindowTyp.Cracked)))],
        [CeilingDown],
        [CeilingDown, OutOfTheWindow(Kind(ObjectTyp.Windows)).IfPossible()],
    ];

    private static Move CarriedOff => Pair(Enemy, Kind(ObjectTyp.Bird)).Makes(MergeType.Bird).Until(Casualties(1), 6);

    private static Move CeilingDown => Pair(Enemy, Kind(ObjectTyp.Gasbag)).Makes(MergeType.Gasbag).Until(Casualties(1), 6);

    private static Move OutOfTheWindow(Thing window) =>
        Pair(Enemy, window).Until(Appears(A<BodyPart>(part => part.Transform.Position.Y < -1)));
}
