namespace Desktop.Tests;

public sealed class PacingTests
{
    [Fact]
    public void OversleepingIsMadeUpForButAStallIsNot()
    {
        var pacer = new FramePacer();
        int[] framesEndAt = [5, 28, 500, 505];

        Assert.Equal(
            [15, 12, 0, 15], framesEndAt.Select(ms => pacer.RestAt(TimeSpan.FromMilliseconds(ms), 50).TotalMilliseconds));
    }

    [Fact]
    public void QualityIgnoresStallsSettlesWhereAMachineKeepsUpAndRecovers()
    {
        var governor = new QualityGovernor();
        Assert.Equal([2], ScalesOver(frame => frame % 10 == 0 ? 0.5f : 0.016f));
        Assert.Equal([2, 1.5f], ScalesOver(_ => 0.016f * governor.Scale));
        Assert.Equal([1.5f, 1, 0.7f], ScalesOver(_ => 1));
        Assert.Equal([0.7f, 1, 1.5f, 2], ScalesOver(_ => 0.016f));

        List<float> ScalesOver(Func<int, float> frameTime)
        {
            List<float> scales = [governor.Scale];
            for (int frame = 0; frame < 2000; frame++)
            {
                governor.Record(frameTime(frame));
                scales.AddRange(governor.Scale == scales[^1] ? [] : [governor.Scale]);
            }

            return scales;
        }
    }
}
