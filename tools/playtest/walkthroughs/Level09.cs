namespace Playtest.Walkthroughs;

internal sealed class Level09 : Walkthrough
{
    private static readonly Thing Doused = A<EnemyMaster>(each => each is { mergeType: MergeType.FireMan, isDead: true });

    public override Move[][] Stages =>
    [
        [
            Pair(Enemy, Kind(ObjectTyp.CampFire)).Makes(MergeType.FireMan),
            WaitFor(Casualties(1)),
            Tap(Button).Until(Appears(Doused)),
        ],
        [Pair(Enemy, Kind(ObjectTyp.Barrel)).Makes(MergeType.Barrel), WaitFor(Casualties(2))],
        [
            Pair(Enemy, Kind(ObjectTyp.Bird)).Makes(MergeType.Bird),
            Pair(Enemy, Kind(ObjectTyp.Hammer)).Makes(MergeType.Hammer),
            WaitFor(After(1.5)),
            Expect(Casualties(1)),
        ],

        // The water comes first here: neither the crowd nor a creature flying up through it may use up its one go.
        [
            Tap(Button),
            Pair(Enemy, Kind(ObjectTyp.Fan)).Makes(MergeType.Fan),
            Pair(Enemy, Kind(ObjectTyp.CampFire)).Until(Appears(Doused)),
        ],
    ];
}
