/*
 * Pins down the edge cases of the small helpers for maths, angles, random numbers, layers,
 * enumerations, arrays, sorting and physics. Most tests call static helpers directly and compare
 * exact results at a boundary. The physics test also needs bodies in the running host, which has
 * to step before their velocities show the force.
 */
using Engine.Physics;
using Tamrel.Utils;

namespace Tamrel.Tests;

public class UtilityTests : FrameworkTest
{
    /// <summary>
    /// Declared out of order and with a negative member, so that neither declaration order nor
    /// order by unsigned bits (0, 1, -1) passes for ascending order.
    /// </summary>
    private enum Signed
    {
        One = 1,
        Minus = -1,
        Zero = 0,
    }

    /// <summary>
    /// The size shrinks by the smaller of the two ratios and never grows: 200 x 400 has ratios 0.5
    /// and 0.25, giving 50 x 100, while 50 x 20 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 50, 20)]
    [InlineData(200, 50, 100, 25)]
    [InlineData(50, 200, 25, 100)]
    [InlineData(200, 400, 50, 100)]
    [InlineData(100, 400, 25, 100)]
    public void ResizeFitsBothWays(float width, float height, float fitWidth, float fitHeight) =>
        Assert.Equal(new Vector2(fitWidth, fitHeight), TamMath.Resize(width, height, 100, 100));

    [Fact]
    public void RangesAndInterpolationTreatTheirEndsAsPromised()
    {
        // The lower end of a range is outside it, but a difference equal to the tolerance still
        // counts as equal.
        Assert.Equal((false, true), (TamMath.InRange(1, 1, 2), TamMath.Equal(1f, 1.5f, 0.5f)));
        // On a tie Closest takes the second candidate, and Limit bounds the magnitude while
        // keeping the sign.
        Assert.Equal((3f, -2f), (TamMath.Closest(2, 1, 3), TamMath.Limit(-5, 2)));
        // Remap extrapolates: 30 lies two spans above 10, so the result is 100 + 2 * 100.
        // LerpClamped stops at its end.
        Assert.Equal((300f, 4f), (TamMath.Remap(30, 10, 20, 100, 200), TamMath.LerpClamped(2, 4, 9)));

        var rect = new TamRect(0, 0, 10, 5);
        Assert.True(rect.IsInside(10, 5));
        // The rectangle now reaches from -1 to 4, which leaves the corner at 5 outside.
        rect.Y = -1;
        Assert.Equal((false, 4f), (rect.IsInside(10, 5), rect.Top));
    }

    [Fact]
    public void AnglesCrossTheSeamTheShortWay()
    {
        // Whole turns are removed, as in -190 + 360 = 170, but 180 and -180 both stay as given.
        Assert.Equal([170f, -170f, 180f, -180f, 10f], new[] { -190f, 190f, 180f, -180f, 730f }.Select(TamAngle.Normalize));
        // The short way from 170 to -170 is +20, so half of it ends at 180; backwards, a quarter
        // of -20 gives -175.
        Assert.Equal((180f, -175f), (TamAngle.LerpDeg(170, -170, 0.5f), TamAngle.LerpDeg(-170, 170, 0.25f)));
        Assert.Equal((true, false), (TamAngle.Area(175, -175, 10), TamAngle.Area(175, -175, 9)));
        Assert.Equal(6f - MathF.Tau, TamAngle.Difference(3f, -3f), 1e-5f);
        // This is the direction from the first point to the second, (-1, 1), and not the 45
        // degrees between the two vectors.
        Assert.Equal(135f, TamAngle.BetweenDeg(new Vector2(1, 1), new Vector2(0, 2)), 1e-3f);
        Assert.True(TamMath.Equal(new Vector2(1, 3), TamAngle.RotateAroundDeg(new(3, 1), new(1, 1), 90)));
    }

    [Fact]
    public void TheEndsOfAnIntegerRangeComeUpHalfAsOften()
    {
        // The ends are expected about 2000 times each and the middle 4000 times. Rounding the
        // counts to units of 2000 leaves wide room for chance.
        var counts = Enumerable.Range(0, 8000).CountBy(_ => TamRandom.Range(3, 5)).OrderBy(pair => pair.Key).ToList();

        Assert.Equal([3, 4, 5], counts.Select(pair => pair.Key));
        Assert.Equal([1, 2, 1], counts.Select(pair => Math.Round(pair.Value / 2000d)));
        Assert.Matches(@"^\d{10}-\d{1,7}-\d{1,7}$", TamRandom.GetGuid());
    }

    [Fact]
    public void UnknownLayerNamesLandOnALayerThatNeverMatches()
    {
        Layers.Define(6, "Enemy");
        // A shift count uses its low five bits, so layer 32 becomes bit 0. The unknown name ends
        // up as bit 31, which the last assertion shows matching no object.
        var mask = TamLayerMask.Create(9, 32).AddToMask("Enemy", "UI", "Nonsense").RemoveFromMask("UI");

        Assert.Equal(LayerMask.Of(0, 6, 9, 31), mask);
        Assert.Equal("Default, Enemy", mask.MaskToString());
        Assert.Equal([6], new[] { 5, 6, 31 }.Where(layer => TamLayerMask.IsInLayerMask(new() { Layer = layer }, mask)));
    }

    [Fact]
    public void EnumerationsAreListedInAscendingOrderAndParsedByExactName()
    {
        Assert.Equal([Signed.Minus, Signed.Zero, Signed.One], TamEnum.GetValues<Signed>());
        Assert.Equal(["Minus", "Zero", "One"], TamEnum.GetStringValues<Signed>());
        Assert.Equal((Signed.Minus, Signed.Zero), (TamEnum.Parse<Signed>("-1"), TamEnum.Parse("one", Signed.Zero)));
        Assert.Throws<ArgumentException>(() => TamEnum.Parse<Signed>("one"));
    }

    [Fact]
    public void PoppingReplacesTheArrayAndIgnoresIndicesOutsideIt()
    {
        string[] items = ["a", "b", "c"];
        // Keeps the first array in hand, to show that the calls taking items by reference put a
        // new array in its place.
        string[] original = items;
        TamArray.Add(ref items, "d");
        TamArray.Swap(items, 0, 4);

        // After the pop at 4 finds nothing, the items go from a b c d to a c d, a c, c and then
        // empty, where a pop or a random pick gives null.
        Assert.Equal<IEnumerable<string?>>(
            [null, "b", "d", "a", "c", null, null],
            [
                TamArray.Pop(ref items, 4), TamArray.Pop(ref items, 1), TamArray.PopLast(ref items), TamArray.PopFirst(ref items),
                TamArray.PopRandom(ref items), TamArray.PopLast(ref items), TamArray.GetRandom(items),
            ]);
        Assert.Equal(["a", "b", "c"], original);
        // The new string has equal text but is another instance, so the search goes by reference.
        Assert.False(TamArray.Contains(original, new string('a', 1)));
    }

    [Fact]
    public void TheSorterSortsBothWays()
    {
        var sorter = new TamSorter<string>();
        Array.ForEach([("c", 3f), ("a", 9f), ("b", 2f), ("gone", 0f)], entry => sorter.Add(entry.Item1, entry.Item2));
        // Index 1 is still "a", whose weight drops from 9 to 1 and puts it first. Index 7 does not
        // exist and is ignored.
        sorter.SetIndex(1, 1f);
        sorter.Remove("gone");
        sorter.RemoveAt(7);

        sorter.Sort();
        // Reading past the last entry gives null, which adds nothing to the text.
        Assert.Equal("abc", sorter[0] + sorter[1] + sorter[2] + sorter[3]);
        sorter.Sort(TamSorterOrder.DESC);
        Assert.Equal("cba", sorter[0] + sorter[1] + sorter[2]);
    }

    [Fact]
    public void APlaneExplosionFadesWithDistanceAndLeavesDepthAlone()
    {
        // The near body is 5 away in a radius of 10, so half the force is left, and its x
        // direction is 3 / 5. The far one is out of reach.
        var (near, far) = (BodyAt(new(3, 0, 4)), BodyAt(new(-20, 0, 0)));
        Array.ForEach([near, far], body => TamPhysic.AddExplosionForce(body, Vector3.Zero, 1000f, 10f));
        Host.Step(3);

        Near.Equal(new Vector3(0.6f * 1000f * 0.5f * Clock.FixedDelta / 2f, 0, 0), near.Velocity, 0.05f);
        Assert.Equal(Vector3.Zero, far.Velocity);

        (near.Velocity, far.Velocity) = (new(4, -1, 9), new(1, 1, 0));
        // The velocities differ by (3, -2, 9), yet the expected 24 holds no trace of the 9 in
        // depth.
        Assert.Equal(2 * 2 * 3 * 2, TamPhysic.GetCollisionForce(near, far.Require<Collider>()), 1e-3f);

        // Gravity is off because it would add a velocity of its own to the one measured.
        static Body BodyAt(Vector3 position) => new Template("Body", made =>
        {
            made.Add(new Body { Mass = 2, UseGravity = false });
            made.Add<SphereCollider>();
        }).Instantiate(position).Require<Body>();
    }
}
