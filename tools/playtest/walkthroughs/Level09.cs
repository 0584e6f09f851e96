namespace Playtest.Walkthroughs;

internal sealed class Level09 : Walkthrough
{
    private static Move MakeFireMan => Pair(Enemy, Kind(ObjectTyp.CampFire)).Makes(MergeType.FireMan);

    private static Move PutOutFireMan => Tap(Button).Until(Goes(Creature(MergeType.FireMan)));

    public override Move[][] Stages =>
    [
        [MakeFireMan, WaitFor(Casualties(1)), PutOutFireMan],
        [Pair(Enemy, Kind(ObjectTyp.Barrel)).Makes(MergeType.Barrel), WaitFor(Casualties(2))],
        [Pair(Enemy, Kind(ObjectTyp.Hammer)).Makes(MergeType.Hammer), WaitFor(Casualties(1))],
        [MakeFireMan, WaitFor(Casualties(2)), PutOutFireMan],
    ];
}
