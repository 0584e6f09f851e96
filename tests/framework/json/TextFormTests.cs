/*
 * Pins what the text reader accepts, drops or rejects, and the layout of saved text. Parse results
 * are compared through the compact ToString form, while the file test checks the indented one
 * exactly. Resources are read in both the text and the binary form.
 */
using Tamrel.Json;

namespace Tamrel.Tests;

public class TextFormTests : FrameworkTest
{
    /// <summary>
    /// Unquoted values survive as numbers or true and false; null, word and NaN are dropped. Stray
    /// characters inside a number are skipped, so 12abc and 1 2 both give 12. A backslash outside
    /// quotes takes the next character with it, so \56 gives 6. Either closing bracket closes the
    /// innermost container.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"x","b":12,"c":""}""", """{ "a": "x", "b": 12, "c": "" }""")]
    [InlineData("[1.5, -7, 2e-3, true, false, null]", """[ "1.5", -7, "2e-3", "true", "false" ]""")]
    [InlineData("""["007", "+5", +5, 12abc, word, NaN, , 1 2]""", """[ "007", "+5", 5, 12, 12 ]""")]
    [InlineData("""{" a ": 1, " b ": [], " c ": 2}""", """{ " a ": 1, "b": [  ], "c": 2 }""")]
    [InlineData("[\"\\u0041\\/\\t\r\nb\", \\56]", """[ "A/\tb", 6 ]""")]
    [InlineData("""{"a": [1, 2}]""", """{ "a": [ 1, 2 ] }""")]
    [InlineData("""{"a": [1, 2""", "[ 1 ]")]
    [InlineData("", null)]
    [InlineData("\"only a leaf\"", null)]
    public void TheReaderKeepsValuesAndToleratesTheRest(string text, string? compact) =>
        Assert.Equal(compact, TamJSON.Parse(text)?.ToString());

    /// <summary>
    /// Messages are compared whole, so their spelling is part of the test.
    /// </summary>
    [Theory]
    [InlineData("[1]]", "TamJSON Parse: To many closing brackets.")]
    [InlineData("[\"a]", "TamJSON Parse: Quotation marks seems to be missed up.")]
    [InlineData("[\"a\\", "TamJSON Parse: Quotation marks seems to be missed up.")]
    [InlineData("[\"\\u00zz\"]", "TamJSON Parse: A \\u escape needs four hexadecimal digits.")]
    [InlineData("[\"\\u0", "TamJSON Parse: A \\u escape needs four hexadecimal digits.")]
    public void BrokenTextFails(string text, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => TamJSON.Parse(text)).Message);

    [Fact]
    public void AFileHoldsTheIndentedFormAndNothingOfWhatWasThere()
    {
        string path = Path.Combine(Host.DataFolder, "new", "folder", "a.json");
        Assert.Equal(
            $"TamJSONItem LoadFromTextFile: File `{path}` not found.",
            Assert.Throws<FileNotFoundException>(() => TamJSON.LoadFromFileAsText(path)).Message);

        // The longer first save would leave a tail behind if the second did not truncate the file.
        new TamJSONData(new string('x', 500)).SaveToFileAsText(path);
        TamJSON.Parse("""{"a":1,"b":["é"],"c":{}}""")!.SaveToFileAsText(path);

        // Lines inside the document end in \n on every platform; only the final line break follows
        // the environment.
        Assert.Equal(
            "{\n   \"a\": 1, \n   \"b\": [\n      \"é\"\n   ], \n   \"c\": {\n   }\n}" + Environment.NewLine,
            File.ReadAllText(path));
        Assert.Equal("é", TamJSON.LoadFromFileAsText(path)!.Query("b.0")!.Value);
    }

    [Fact]
    public void ResourcesAreReadInEitherForm()
    {
        Resources.Register("text", () => new DataAsset("[5]"u8.ToArray()));
        // Tag 4 for an int, then 5 in little-endian order.
        Resources.Register("bytes", () => new DataAsset([4, 5, 0, 0, 0]));

        Assert.Equal(5, TamJSON.LoadFromResourcesAsText("text")![0]!.AsInt);
        Assert.Equal(5, TamJSON.LoadFromResourcesAsStream("bytes").AsInt);
        Assert.Throws<FileNotFoundException>(() => TamJSON.LoadFromResourcesAsText("none"));
    }
}
