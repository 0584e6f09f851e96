/*
 * Checks text helpers: digests, colour parsing, path splitting, word splitting, number parsing and
 * the lookup of a member by its path. The helpers are called directly, and the world is needed
 * only to catch the errors that a failed lookup logs.
 */
using Engine.Rendering;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class TextUtilityTests : WorldTest
{
    [Fact]
    public void DigestsMatchThePublishedOnesInTheirOwnForms()
    {
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", StaticFunctions.md5("abc"));
        // The digest works on ASCII, where é turns into a question mark, so these two texts share
        // one digest.
        Assert.Equal(StaticFunctions.md5("caf?"), StaticFunctions.md5("café"));
        Assert.Equal("A9-99-3E-36-47-06-81-6A-BA-3E-25-71-78-50-C2-6C-9C-D0-D8-9D", StaticFunctions.Sha1Sum2("abc"));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", StaticFunctions.sha256("abc"));
    }

    /// <summary>
    /// A leading # marks hexadecimal, with an optional 0x after it, and a missing alpha counts as
    /// FF. Otherwise four numbers are read, where the unreadable x counts as 1. Six digits without
    /// # are neither form and give a clear colour.
    /// </summary>
    [Theory]
    [InlineData("#FF800080", "FF800080")]
    [InlineData("#0xff8000", "FF8000FF")]
    [InlineData("1 0 x 1", "FF00FFFF")]
    [InlineData("FF8000", "00000000")]
    public void ColoursAreReadFromHexadecimalOrFourNumbers(string text, string expected) =>
        Assert.Equal(expected, text.ToColor().ToHex(aIncludeAlpha: true));

    /// <summary>
    /// Short forms double each digit: f80 becomes FF 88 00, and the fourth digit of f804 gives an
    /// alpha of 44. Here the # is optional and either case of letter is read.
    /// </summary>
    [Theory]
    [InlineData("#f80", "FF8800FF")]
    [InlineData("f804", "FF880044")]
    [InlineData("12Ab56", "12AB56FF")]
    [InlineData("#12345678", "12345678")]
    public void ShortAndLongHexadecimalFormsAgree(string text, string expected)
    {
        Assert.Equal(expected, text.HexToColor().ToHex(aIncludeAlpha: true));
        Assert.Equal(expected, StaticFunctions.GetColorFromHex(text).ToHex(aIncludeAlpha: true));
    }

    [Fact]
    public void BadColourTextsFailOrFallBack()
    {
        Assert.Throws<FormatException>(() => "#GG0000".ToColor());
        Assert.Throws<FormatException>(() => "xyz".HexToColor());
        // The same kind of bad text that makes HexToColor throw gives a clear colour here.
        Assert.Equal(Color.Clear, StaticFunctions.GetColorFromHex("red"));
        // Parts outside 0 to 1 are clamped, so 2 gives 255 and -1 gives 0, while 0.5 rounds up to
        // 128. ToHex writes no #, which ToColor needs.
        Assert.Equal(new Pixel(255, 128, 0), ("#" + new Color(2f, 0.5f, -1f).ToHex()).ToColor());
    }

    /// <summary>
    /// A slash at the end of the path stays on the parent but does not make the name empty. A path
    /// of one part is its own parent. Only the last extension is cut, so c.d.e gives c.d, and a dot
    /// in a folder name is left alone.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a/b", "c")]
    [InlineData("a/b/c/", "a/b/", "c")]
    [InlineData("abc/", "abc/", "abc")]
    [InlineData("a.b/c", "a.b", "c")]
    [InlineData(@"a\b\c.d.e", @"a\b", "c.d")]
    [InlineData("name", "name", "name")]
    [InlineData("/", "/", "/")]
    public void PathsSplitIntoParentAndName(string path, string parent, string name) =>
        Assert.Equal((parent, name), (path.Parent(), path.FileOrDirectoryName()));

    /// <summary>
    /// A space goes before each capital, so HUD falls apart into letters, and before a run of
    /// digits, but not after one: 2x stays whole.
    /// </summary>
    [Theory]
    [InlineData("myFieldName_2x", "My Field Name 2x")]
    [InlineData("level10 HUD", "Level 10 H U D")]
    [InlineData(null, "")]
    public void IdentifiersBecomeWords(string? text, string expected) => Assert.Equal(expected, text.Nicify());

    /// <summary>
    /// The default of 7 is for empty text only; a sign or a comma makes the result 0.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-1", 0f)]
    [InlineData("1,5", 0f)]
    [InlineData("", 7f)]
    public void OnlyPlainDecimalsAreFloats(string text, float expected) => Assert.Equal(expected, text.ToFloat(7f));

    [Fact]
    public void MemberPathsAreFollowedThroughPropertiesFieldsAndTypes()
    {
        // This path starts at the object passed in, while the next one names a type and needs no
        // object.
        Assert.Equal(0, "roundData.spawnedObjects.Count".EvalAsProperty<int?>(new SharedData()));
        Assert.Equal("1.3.2", "Kestrov.GameTemplate.Version".EvalAsProperty<string>());
        Assert.Null("levelRestarted".EvalAsProperty<string>(new SharedData(), aLogErrors: false));
        // The last part is taken as the member and the rest as the type, so the error names
        // No.Such.
        Assert.StartsWith(
            "EvalAsProperty error (Type No.Such could not be found in any of the domain assemblies)",
            Assert.Single(Host.TakeErrors(() => "No.Such.Member".EvalAsProperty<int>())));
    }
}
