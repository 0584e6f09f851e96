/*
 * Checks the helpers for arrays, random picks, sizes, swipes, scene searches and textures on
 * inputs small enough to work out by hand. Tests of chance go through Outcomes, which repeats a
 * draw and returns the distinct results in sorted order, so they state which results can occur and
 * not how often. The texture test builds images one pixel high with Row, so that pixels compare in
 * order.
 */
using Engine.Rendering;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class UtilityTests : WorldTest
{
    [Fact]
    public void RandomPicksReachEveryElementTheyShould()
    {
        string[] letters = ["a", "b", "c"];
        Assert.Equal(letters, Outcomes(() => ArrayEx.GetRandom(ref letters)));
        Assert.Equal(["a:bc", "b:ac", "c:ab"], Outcomes(() =>
        {
            // Copies only the reference, so the test relies on PopRandom putting a new array into
            // left and leaving the shared letters as they were.
            string[] left = letters;
            return $"{ArrayEx.PopRandom(ref left)}:{string.Concat(left)}";
        }));
        Assert.Equal([2, 3, 4], Outcomes(() => (2, 4).GetRandom()));
        Assert.Equal(["a", "c"], Outcomes(() => RandomByPercent.SelectItem(letters, [1, 0, 1])));
        Assert.Null(RandomByPercent.SelectItem(letters, [0, 0, 0]));
        // A weight list shorter than the items gives null, just as weights that sum to zero do.
        Assert.Null(RandomByPercent.SelectItem(letters, [1]));

        string[] none = [];
        // Each call runs only if the one before it gave null, so this one check covers all three.
        Assert.Null(ArrayEx.PopRandom(ref none) ?? ArrayEx.GetRandom(ref none) ?? ArrayEx.PopLast(ref none));
    }

    [Fact]
    public void OneShuffleMovesEveryElementAndTheOtherGivesEveryOrder()
    {
        string[] letters = ["a", "b", "c"];
        Assert.Equal(6, Outcomes(() => string.Concat(letters.Shuffle())).Count);
        // Of the six orders of abc, only bca and cab leave no letter in its old place.
        Assert.Equal(["bca", "cab"], Outcomes(() =>
        {
            string[] copy = ArrayEx.Clone(ref letters);
            ArrayEx.Shuffle(ref copy);
            return string.Concat(copy);
        }));
    }

    /// <summary>
    /// A size that already fits is kept, and a larger one shrinks by one factor for both sides: 50
    /// by 400 is scaled by 100 / 400 to 12.5 by 100.
    /// </summary>
    [Theory]
    [InlineData(50, 80, 50, 80)]
    [InlineData(400, 200, 100, 50)]
    [InlineData(50, 400, 12.5f, 100)]
    [InlineData(200, 800, 25, 100)]
    public void ResizingFitsBothWays(float width, float height, float fittedWidth, float fittedHeight) =>
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), MathHelper.Resize(width, height, 100, 100));

    [Theory]
    [InlineData(1, 9, SwipeDirection.Up)]
    [InlineData(1, -9, SwipeDirection.Down)]
    [InlineData(-9, 1, SwipeDirection.Left)]
    [InlineData(9, -1, SwipeDirection.Right)]
    [InlineData(1, 1, SwipeDirection.None)]
    [InlineData(0, 0, SwipeDirection.None)]
    public void ASwipeMustStayNearAnAxis(float x, float y, SwipeDirection expected) =>
        Assert.Equal(expected, new Vector2(x, y).GetSwipeDirection(0.5f));

    [Fact]
    public void SceneSearchesSkipInactiveBranchesAndTheLastLayer()
    {
        var root = new SceneObject("Root") { Layer = 31 };
        SceneObject hidden = root.AddChild("Hidden");
        hidden.AddChild("Hand");
        hidden.Active = false;
        SceneObject hand = root.AddChild("Arm").AddChild("Hand");
        // Lies nearer to the root but is added after Arm, so finding the deeper Hand shows that
        // one branch is searched to its end before the next.
        root.AddChild("Hand");

        Assert.Same(hand, StaticFunctions.FindChildObject(root, "Hand"));
        Assert.Same(root.Transform, StaticFunctions.FindChildObject(root.Transform, "Root"));
        Assert.Equal((true, false), (hand.IsInLayerMask(LayerMask.All), root.IsInLayerMask(LayerMask.All)));
    }

    [Fact]
    public void TexturesBlendTintAndCut()
    {
        Texture bottom = Row(new(0, 0, 255), new(0, 0, 255, 0), new(0, 0, 255, 0));
        Texture top = Row(new(255, 0, 0, 51), new(255, 0, 0, 51), new(9, 9, 9, 0));

        // Alpha 51 is a fifth of 255, so red over opaque blue gives 51 red and 204 blue; over a
        // clear pixel the top stays unchanged.
        Assert.Equal([new(51, 0, 204), new(255, 0, 0, 51), default], bottom.AlphaBlend(top).Pixels.ToArray());
        Assert.Throws<InvalidOperationException>(() => bottom.AlphaBlend(new Texture(3, 2)));
        Assert.Equal(new Pixel(4, 9, 0, 0), top.ApplyTint(new Pixel(128, 255, 0)).Pixels[2]);
        Assert.Equal(top.Pixels[1..], new Sprite(top, new Rect(1, 0, 2, 1)).ConvertToTexture().Pixels);
        // The cut would reach x = 4 in a texture 3 wide, so the whole texture comes back.
        Assert.Same(top, new Sprite(top, new Rect(2, 0, 2, 1)).ConvertToTexture());
    }

    private static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];

    private static Texture Row(params Pixel[] pixels)
    {
        var texture = new Texture(pixels.Length, 1);
        texture.SetPixels(pixels);
        return texture;
    }
}
