/*
 * Maps JSON entries to the fields of Sample and back by way of the JsonField attribute. The
 * Written constant feeds a read whose result is written again and must give the same text. Further
 * tests cover missing or unfitting entries and the lookup of types by name.
 */
using Tamrel.Json;

namespace Tamrel.Tests;

public class FieldMapperTests : FrameworkTest
{
    /// <summary>
    /// Entries follow the field order of Sample and use the writer's own spellings, such as "True"
    /// and "1E-05", because the round trip is compared as text.
    /// </summary>
    private const string Written = """{ "text": "a", "n": 5, "real": "1E-05", "flag": "True", "flat": "1 2", "point": "1 2 3", """
        + """ "turn": "0 1 0 0", "tint": "#FF000000", "day": "Friday", "mask": [ "Default", "UI" ], "ints": [ 1, 2 ],"""
        + """ "reals": [ "0.5" ] }""";

    [Fact]
    public void EveryMarkedFieldOfASupportedTypeIsReadAndWritten()
    {
        var data = TamJSON.Parse(Written)!.AsObject!;
        var read = TamJSON.Deserialize<Sample>(data, new Sample());

        Assert.Equal((5, 1e-5f, DayOfWeek.Friday, LayerMask.Of(0, 5)), (read.number, read.real, read.day, read.mask));
        Assert.Equal(data.ToString(), TamJSON.Serialize<Sample>(read).ToString());
        Assert.False(data.ContainsKey("long"));
    }

    /// <summary>
    /// A missing entry overwrites the field with an empty value, so number goes from 1 to 0. An
    /// entry of the wrong kind leaves it alone: "friday" does not match Friday in case, and 3 is
    /// not an array.
    /// </summary>
    [Fact]
    public void MissingEntriesReadAsEmptyAndUnfittingOnesChangeNothing()
    {
        var data = TamJSON.Parse("""{ "day": "friday", "ints": 3 }""")!.AsObject!;
        var read = TamJSON.Deserialize<Sample>(data, new Sample { text = "old", number = 1, day = DayOfWeek.Monday, ints = [7] });

        Assert.Equal(("", 0, Quaternion.Identity, DayOfWeek.Monday), (read.text, read.number, read.turn, read.day));
        Assert.Equal([7], read.ints!);
        Assert.Empty(read.reals!);
        // Reading a missing entry adds it to the source document.
        Assert.True(data.ContainsKey("n"));
        Assert.Equal("[  ]", TamJSON.Serialize<Sample>(new Sample())["ints"]!.ToString());
    }

    /// <summary>
    /// The last row is malformed as an assembly-qualified name and must give null, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("System.String", typeof(string))]
    [InlineData("Tamrel.Json.TamJSONData", typeof(TamJSONData))]
    [InlineData("Engine.Rendering.Camera", typeof(Engine.Rendering.Camera))]
    [InlineData("System.Numerics.Vector3", typeof(Vector3))]
    [InlineData("No.Such", null)]
    [InlineData("a=b.c, =", null)]
    public void TypesAreFoundByName(string name, Type? type) => Assert.Equal(type, TamJSON.GetType(name));

    public sealed class Sample
    {
        [JsonField("text")] public string? text;
        [JsonField("n")] public int number;
        [JsonField("real")] public float real;
        [JsonField("flag")] public bool flag;
        [JsonField("flat")] public Vector2 flat;
        [JsonField("point")] public Vector3 point;
        [JsonField("turn")] public Quaternion turn;
        [JsonField("tint")] public Color tint;
        [JsonField("day")] public DayOfWeek day;
        [JsonField("mask")] public LayerMask mask;
        [JsonField("ints")] public int[]? ints;
        [JsonField("reals")] public float[]? reals;
        /// <summary>
        /// Marked, but of a type the mapper does not handle, so no "long" entry may appear.
        /// </summary>
        [JsonField("long")] public long unsupported;
        public int unmarked;
    }
}
