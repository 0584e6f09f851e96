/*
 * Checks how long the frame pacer rests after a frame and how the quality governor moves its scale
 * as frame times are recorded.
 */
namespace Desktop.Tests;

public sealed class PacingTests
{
    [Fact]
    public void OversleepingIsMadeUpForButAStallIsNot()
    {
        var pacer = new FramePacer();
        // At 50 frames a second one is due every 20 ms: the end at 5 rests 15, and the end at 28
        // rests 12 to be back on time at 40. The stall until 500 gets no rest and restarts the
        // schedule, so 505 rests 15.
        int[] framesEndAt = [5, 28, 500, 505];

        Assert.Equal(
            [15, 12, 0, 15], framesEndAt.Select(ms => pacer.RestAt(TimeSpan.FromMilliseconds(ms), 50).TotalMilliseconds));
    }

    [Fact]
    public void QualityIgnoresStallsFallsAsFarAsItMustAndSoonRecovers()
    {
        var governor = new QualityGovernor();
        Assert.Equal([2], ScalesOver(governor, 2000, frame => frame % 10 == 0 || frame % 400 < 50 ? 0.5f : 0.016f).Distinct());
        Assert.Equal([2, 1.5f, 1, 0.7f], ScalesOver(governor, 2000, _ => 1).Distinct());
        Assert.Equal([0.7f, 1, 1.5f, 2], ScalesOver(governor, 250, _ => 0.03f).Distinct());
    }

    [Fact]
    public void AStepThatDoesNotFitIsTriedLessAndLessOften()
    {
        var governor = new QualityGovernor();
        ScalesOver(governor, 5000, _ => 0.02f * governor.Scale);
        List<float> later = ScalesOver(governor, 5000, _ => 0.02f * governor.Scale);

        // Scale 1.5 costs 0.03 s a frame and 2 costs 0.04. The upper bound of 4999 demands that
        // another step is still tried, the lower one that trials take at most 500 frames.
        Assert.InRange(later.Count(scale => scale == 1.5f), 4500, 4999);
    }

    private static List<float> ScalesOver(QualityGovernor governor, int frames, Func<int, float> frameTime)
    {
        List<float> scales = [];
        for (int frame = 0; frame < frames; frame++)
        {
            scales.Add(governor.Scale);
            governor.Record(frameTime(frame));
        }

        return scales;
    }
}
