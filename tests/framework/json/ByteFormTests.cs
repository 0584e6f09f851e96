/*
 * Pins the binary form of a document byte for byte, through Encode and Decode, which turn items
 * into hex and back. A tag byte opens each item: 1 array, 2 object, 3 text, 4 int, 5 double, 6
 * bool, 7 float. Numbers and container counts are little-endian, while text lengths take seven
 * bits per byte.
 */
using Tamrel.Json;

namespace Tamrel.Tests;

public class ByteFormTests : FrameworkTest
{
    /// <summary>
    /// Int is tried before float and float before double. "1.0" stays text because a number would
    /// come back as "1", and "true" because a bool comes back as "True".
    /// </summary>
    [Theory]
    [InlineData("5", "0405000000")]
    [InlineData("0.5", "070000003F")]
    [InlineData("1E-05", "07ACC52737")]
    [InlineData("0.123456789", "055F633937DD9ABF3F")]
    [InlineData("True", "0601")]
    [InlineData("true", "030474727565")]
    [InlineData("1.0", "0303312E30")]
    [InlineData("", "0300")]
    public void ALeafTakesTheFirstTypeThatGivesItsTextBack(string value, string hex)
    {
        Assert.Equal(hex, Encode(new TamJSONData(value)));
        Assert.Equal(value, Decode(hex).Value);
    }

    [Fact]
    public void ContainersCountOnlyWhatTheyWrite()
    {
        var root = new TamJSONObject { { "a", "x" } };
        root["placeholder"] = root["missing"];
        root["nothing"] = null;

        Assert.Equal("02010000000161030178", Encode(root));
        // Lengths count UTF-8 bytes: 100 two-byte characters make 200, written C8 01.
        Assert.StartsWith("03C801", Encode(new TamJSONData(new string('é', 100))));
        Assert.Equal("[  ]", Decode("01FFFFFFFF").ToString());
    }

    [Fact]
    public void AnUnknownTagIsNamedAndTheStreamIsClosed()
    {
        var stream = new MemoryStream([9]);
        var failure = Assert.Throws<InvalidDataException>(() => TamJSONItem.LoadFromStream(stream));

        Assert.Equal(("TamJSON Deserialize: Unknown tag 9", false), (failure.Message, stream.CanRead));
    }

    /// <summary>
    /// The first three rows claim 2147483647 items, entries or bytes.
    /// </summary>
    [Theory]
    [InlineData("01FFFFFF7F0300")]
    [InlineData("02FFFFFF7F")]
    [InlineData("03FFFFFFFF0741")]
    public void ACountOrLengthBeyondTheDataFailsWithoutAllocatingForIt(string hex) =>
        Assert.InRange(AllocatedBy(() => Assert.Throws<EndOfStreamException>(() => Decode(hex))), 0, 50_000);

    [Fact]
    public void SavingReplacesALongerFileWhollyOrNotAtAll()
    {
        string path = Path.Combine(Host.DataFolder, "folder", "a.bytes");
        new TamJSONData(new string('x', 500)).SaveToFileAsStream(path);
        new TamJSONData(true).SaveToFileAsStream(path);
        // An array inside itself exceeds the nesting limit, so this save fails and must leave the
        // earlier two bytes in place.
        var endless = new TamJSONArray();
        endless.Add(endless);
        Assert.Throws<InvalidDataException>(() => endless.SaveToFileAsStream(path));

        Assert.Equal([6, 1], File.ReadAllBytes(path));
        Assert.True(TamJSON.LoadFromFileAsStream(path).AsBool);
    }

    private static TamJSONItem Decode(string hex) => TamJSONItem.LoadFromStream(new MemoryStream(Convert.FromHexString(hex)));

    private static string Encode(TamJSONItem item)
    {
        var stream = new MemoryStream();
        item.SaveToStream(stream);
        Assert.True(stream.CanWrite);
        return Convert.ToHexString(stream.ToArray());
    }
}
