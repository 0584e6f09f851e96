namespace Playtest.Walkthroughs;

internal sealed class Level01 : Walkthrough
{
    public override Move[][] Stages =>
    [
        [BothHands(Enemy).Until(Killed(KillType.Normal))],
        [BothHands(Enemy).Until(Killed(KillType.Normal))],
    ];
}
