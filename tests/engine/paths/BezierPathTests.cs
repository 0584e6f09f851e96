/*
 * Checks that a path is walked by true distance and runs smoothly through its points.
 */
using Engine.Paths;

namespace Engine.Tests;

public sealed class BezierPathTests
{
    [Theory]
    [InlineData(7f, PathEnd.Stop, 7f)]
    [InlineData(-3f, PathEnd.Stop, 0f)]
    [InlineData(130f, PathEnd.Stop, 100f)]
    [InlineData(130f, PathEnd.Loop, 30f)]
    [InlineData(130f, PathEnd.Reverse, 70f)]
    public void UnevenPointsOnALineAreWalkedAtAnEvenPace(float distance, PathEnd end, float expected)
    {
        // The points are unevenly spaced and one is doubled, so a segment has no length. The path
        // is 100 long: at 130, Loop starts again and gives 30, Reverse walks back to 70.
        var path = new BezierPath { Points = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ * 100] };
        Near.Equal(Vector3.UnitZ * expected, path.PointAtDistance(distance, end));
    }

    [Fact]
    public void ABendPassesThroughItsPointWithoutACorner()
    {
        var bend = new Vector3(0, 0, 10);
        var path = new BezierPath { Points = [Vector3.Zero, bend, new Vector3(10, 0, 10)] };
        float at = path.ClosestDistance(bend + new Vector3(-1, 2, 1));
        Near.Equal(bend, path.PointAtDistance(at), 0.1f);
        // Compares the directions just before and just after the bend; a sharp corner would turn
        // them by 90 degrees.
        Vector3 incoming = bend - path.PointAtDistance(at - 0.3f);
        Near.Equal(incoming.Normalized, (path.PointAtDistance(at + 0.3f) - bend).Normalized, 0.3f);
        Near.Equal(bend, path.PointAtTime(0.5f));
    }
}
