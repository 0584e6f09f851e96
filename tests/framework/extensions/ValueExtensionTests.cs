/*
 * Checks extension methods on plain values: colours, names, paths, numbers, member paths,
 * rectangles, vectors and lists. Each test passes literals through one group of helpers and
 * compares exact results, with a small tolerance where rotations round. Many cases fix what comes
 * back for malformed or empty input, which callers see as a result and not as an exception.
 */
using Tamrel.Extensions;

namespace Tamrel.Tests;

public class ValueExtensionTests : FrameworkTest
{
    /// <summary>
    /// Hex needs the # and at least six digits; a 0x after it is skipped and a seventh digit
    /// ignored. Other text is read as numbers: 2 ends up as FF, the unreadable x as FF and -1 as
    /// 00.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("#0xff800040", "FF800040")]
    [InlineData("#FF80001", "FF8000FF")]
    [InlineData("FF8000", "00000000")]
    [InlineData("2 0.5 x -1", "FF80FF00")]
    [InlineData("#F80", "00000000")]
    [InlineData("#GG8000", "00000000")]
    public void StoredColoursAreReadFromHexOrNumbers(string text, string hex) => Assert.Equal(hex, text.ToColor().ToHex(true));

    [Fact]
    public void ColoursComeFromShortHexAndKeepTheirHueWhenAdjusted()
    {
        // Here three or four digits are doubled, so F80 becomes FF8800, and the # is optional.
        Assert.Equal(["FF8800FF", "FF880044", "12345678"], new[] { "#F80", "f804", "12345678" }.Select(Hex));
        Assert.Throws<FormatException>(() => "#12".HexToColor());

        var orange = new Color(1f, 0.5f, 0f, 0.2f);
        // Brightness 0.4 scales (1, 0.5, 0) to (0.4, 0.2, 0), which is 663300. The alpha of 0.2 is
        // not kept: it becomes 1 unless one is passed.
        Assert.Equal("663300FF", orange.ChangeBrightness(0.4f).ToHex(true));
        // Full brightness stays, the lowest channel rises to 1 - 0.4 = 0.6 (99), and green stays
        // halfway at 0.8 (CC).
        Assert.Equal("FFCC9900", orange.ChangeSaturation(0.4f, 0f).ToHex(true));

        static string Hex(string text) => text.HexToColor().ToHex(true);
    }

    [Theory]
    [InlineData("maxSpeed_2", "Max Speed 2")]
    [InlineData("HP", "H P")]
    [InlineData("level10 Boss", "Level 10 Boss")]
    [InlineData(null, "")]
    public void IdentifiersAreNicified(string? identifier, string nice) => Assert.Equal(nice, identifier.Nicify());

    /// <summary>
    /// A dot in a directory name is no extension, and just the last extension is cut. A path
    /// without a separator is its own parent.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a/b", "c")]
    [InlineData("a/b/", "a/", "b")]
    [InlineData(@"a.x\b", "a.x", "b")]
    [InlineData("a/", "", "a")]
    [InlineData("c.tar.gz", "c.tar.gz", "c.tar")]
    [InlineData("/", "/", "/")]
    public void PathsSplitIntoParentAndName(string path, string parent, string name) =>
        Assert.Equal((parent, name), (path.Parent(), path.FileOrDirectoryName()));

    [Fact]
    public void ToFloatTakesOnlyUnsignedPointDecimals()
    {
        UseCulture(",");
        // The fallback 7 is used for empty text alone; text that can't be read gives 0, and the
        // comma culture changes nothing.
        Assert.Equal([1.5f, 0f, 0f, 7f], new[] { "1.5", "1,5", "-2", "" }.Select(text => text.ToFloat(7f)));
    }

    [Fact]
    public void MemberPathsAreFollowedAndFailuresLoggedOnlyOnRequest()
    {
        Assert.Equal(4f, "Size.Y".EvalAsProperty<float>(new Rect(1, 2, 3, 4)));
        // Without an object to start from, the part before the last dot is looked up as a type.
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
        Assert.Null("Missing".EvalAsProperty<string>("text"));

        Assert.StartsWith(
            "StringExtension ► EvalAsProperty error (Type No.Such could not be found in any of the domain assemblies)\n",
            Assert.Single(Host.TakeErrors(() => "No.Such.Member".EvalAsProperty<int>(aLogErrors: true))));
    }

    [Fact]
    public void RectanglesCombineAndCompare()
    {
        var rect = new Rect(0, 0, 10, 4);
        // The union reaches from -2 to 10 across and from 0 to 9 down, hence 12 by 9.
        Assert.Equal(new Rect(-2, 0, 12, 9), rect.Add(new Rect(-2, 8, 1, 1)));
        Assert.Equal(new Rect(4, 5, 8, 2), rect.Contract(1).SetCenter(8, 6));
        // The smaller ratio wins: min(5/10, 5/4) = 0.5 gives 5 by 2. Enlarging has to be asked
        // for.
        Assert.Equal((new Rect(0, 0, 5, 2), rect), (rect.Fit(5, 5), rect.Fit(20, 20)));
        Assert.Equal(new Rect(0, 0, 20, 8), rect.Fit(20, 20, aShrinkOnly: false));
        // A rectangle may share edges with one it includes, but does not include its equal.
        Assert.Equal((true, false), (rect.Includes(rect.SetWidth(9)), rect.Includes(rect)));
        Assert.Equal((true, new Rect(9, 0, 1, 4)), (rect.Intersects(rect.ShiftX(9), out var shared), shared));
        // An overlap 0.0005 wide counts as none, and shared is reset to the default.
        Assert.Equal((false, default), (rect.Intersects(rect.ShiftX(9.9995f), out shared), shared));
    }

    [Fact]
    public void VectorsRoundAndTurn()
    {
        // Round takes halves to the even neighbour, so 2.5 gives 2 and -1.5 gives -2. Floor drops
        // the fraction, so -1.5 gives -1.
        Assert.Equal((new(2, -2), new(2, -1)), (new Vector2(2.5f, -1.5f).Round(), new Vector2(2.5f, -1.5f).Floor()));
        // The height of 5 plays no part; the angle is measured around the Y axis.
        Assert.Equal(90f, new Vector3(2, 5, 0).AngleY(), 1e-3f);
        Assert.Equal(-45f, Vector3.Right.AngleY(new Vector3(1, 0, 1)), 1e-3f);
        // The point lies (0, 0, 1) from the pivot; a quarter turn makes that (1, 0, 0), which
        // lands at (2, 0, 0).
        Near.Equal(new Vector3(2, 0, 0), new Vector3(1, 0, 1).RotateAroundPivot(Vector3.Right, new Vector3(0, 90, 0)));
    }

    [Fact]
    public void ShufflingKeepsTheElementsAndPoppingDrainsThem()
    {
        List<int> ordered = [.. Enumerable.Range(1, 20)];
        var list = ordered.Clone();
        list.Shuffle();
        Assert.NotEqual(ordered, list);

        Assert.Equal(ordered, ordered.Select(_ => list.PopRandom()).ToList().Order());
        // An empty list gives the default value instead of throwing.
        Assert.Equal((0, 0, 0), (list.PopFirst(), list.PopLast(), list.GetRandom()));
    }
}
