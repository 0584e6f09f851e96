/*
 * Checks how a saved value is turned into base64 text in the preferences and back, and what
 * happens when that text is missing, damaged or of another type. Tests either write through
 * SavableValue and inspect the stored text, or plant a text and read it through a new instance
 * under the same key. Write, Read and Fallback are generic, and dynamic arguments make the runtime
 * type of a boxed case choose T. The count of warnings tells a real read from one that fell back
 * to the default.
 */
using System.Reflection;
using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class SavableValueTests : WorldTest
{
    /// <summary>
    /// The text expected for a stored true. It also serves as a well-formed stream of the wrong
    /// type when a float is read.
    /// </summary>
    private const string True = "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=";
    /// <summary>
    /// The text expected for a stored float of 1, and the sound stream that the damage test starts
    /// from.
    /// </summary>
    private const string One = "AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAIA/Cw==";

    [Fact]
    public void AFirstReadStoresTheDefaultInTheStandardBinaryForm()
    {
        // Reading is enough to store the default, as the last assertion finds both keys filled
        // without any assignment.
        Assert.True(new SavableValue<bool>("flag", true).Value);
        Assert.Equal(1, new SavableValue<float>("level", 1).Value);
        Assert.Equal((True, One), (Prefs.GetString("flag"), Prefs.GetString("level")));
    }

    [Fact]
    public void EveryWriteIsStoredAndAnnounced()
    {
        Prefs.SetString("level", One);
        var level = new SavableValue<float>("level", 0.5f);
        List<float> previous = [];
        // The first previous value is the default 0.5 and not the stored 1, as nothing has read
        // Value before the first write.
        level.OnChanged += () => previous.Add(level.PrevValue);
        level.Value = MathF.PI;
        // Writing an equal value again still raises the event, so the list gets a second entry.
        level.Value = MathF.PI;
        Assert.Equal([0.5f, MathF.PI], previous);
        Assert.Equal(MathF.PI, new SavableValue<float>("level", 0).Value);
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("not base64!", 0.85f, 1)]
    [InlineData("aGVsbG8=", 0.85f, 1)]
    [InlineData(True, 0.85f, 1)]
    public void AnEmptyTextIsZeroAndAnUnusableOneIsTheDefaultWithOneWarning(string stored, float expected, int warnings)
    {
        Prefs.SetString("level", stored);
        var level = new SavableValue<float>("level", 0.85f);
        // The value is read twice so that a warning on every read would show up as two.
        Assert.Equal((expected, expected), (level.Value, level.Value));
        Assert.Equal(warnings, Warnings.Count());
    }

    /// <summary>
    /// Each case gives only the part of the stream that depends on the type and value; the test
    /// adds the fixed start and the closing byte.
    /// </summary>
    [Theory]
    [InlineData(42, "04 01000000 0C 53797374656D2E496E743332 01000000 07 6D5F76616C7565 00 08 2A000000")]
    [InlineData(-2L, "04 01000000 0C 53797374656D2E496E743634 01000000 07 6D5F76616C7565 00 09 FEFFFFFFFFFFFFFF")]
    [InlineData(1.5, "04 01000000 0D 53797374656D2E446F75626C65 01000000 07 6D5F76616C7565 00 06 000000000000F83F")]
    [InlineData('é', "04 01000000 0B 53797374656D2E43686172 01000000 07 6D5F76616C7565 00 03 C3A9")]
    [InlineData((ushort)65534, "04 01000000 0D 53797374656D2E55496E743136 01000000 07 6D5F76616C7565 00 0E FEFF")]
    [InlineData(sbyte.MinValue, "04 01000000 0C 53797374656D2E5342797465 01000000 07 6D5F76616C7565 00 0A 80")]
    [InlineData("né", "06 01000000 03 6EC3A9")]
    [InlineData("", "06 01000000 00")]
    public void AValueIsStoredAsTheStandardSerialiserBoxesItAndReadsFromThere(object value, string root)
    {
        byte[] stream = Convert.FromHexString($"00 01000000 FFFFFFFF 01000000 00000000 {root} 0B".Replace(" ", ""));
        // The cast to dynamic picks the type argument at run time, so a boxed int goes through
        // SavableValue<int> and not SavableValue<object>.
        Write("theirs", (dynamic)value);
        Assert.Equal(Convert.ToHexString(stream), Convert.ToHexString(Convert.FromBase64String(Prefs.GetString("theirs"))));

        // A second key holds the stream built by the test, so reading is checked apart from the
        // writing above.
        Prefs.SetString("ours", Convert.ToBase64String(stream));
        Assert.Equal(value, Read("ours", Fallback((dynamic)value)));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Limits of each type, plus texts that strain the encoding. The last one takes 150 bytes in
    /// UTF-8, more than the 127 that a one-byte length prefix can state.
    /// </summary>
    public static TheoryData<object> Extremes =>
    [
        true, byte.MaxValue, sbyte.MinValue, '\0', 'ß', char.MaxValue, short.MinValue, ushort.MaxValue, int.MinValue,
        uint.MaxValue, long.MaxValue, ulong.MaxValue, float.Epsilon, float.NegativeInfinity, double.MaxValue, double.NaN,
        "Tandrel", "\U0001F3B5 in a line\nand \0 too", new string('♪', 50),
    ];

    [Theory]
    [MemberData(nameof(Extremes))]
    public void EveryPrimitiveAndTextReadsBackAsItWasWritten(object value)
    {
        Write("kept", (dynamic)value);
        Assert.Equal(value, Read("kept", Fallback((dynamic)value)));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void ATextThatIsNoneIsAnEmptyStreamAndAnEmptyTextIsNotNone()
    {
        // The default "Ada" would come back if a stored null were taken for a missing value.
        var name = new SavableValue<string?>("name", "Ada");
        name.Value = null;
        Assert.Equal("", Prefs.GetString("name"));
        Assert.Null(new SavableValue<string?>("name", "Ada").Value);

        name.Value = "";
        // Null already uses the empty text, so an empty string needs a stored form of its own to
        // be told apart.
        Assert.NotEqual("", Prefs.GetString("name"));
        Assert.Equal("", new SavableValue<string?>("name", "Ada").Value);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// No conversion is tried, not even one that would lose nothing: a stored int 1 does not read
    /// as a long.
    /// </summary>
    [Theory]
    [InlineData(1, 7L)]
    [InlineData(-1, 7u)]
    [InlineData(1.0, 7f)]
    [InlineData(true, (byte)7)]
    [InlineData("1", 7)]
    [InlineData(1, "seven")]
    [InlineData('1', "seven")]
    public void AStoredValueOfAnotherTypeReadsAsTheDefaultWithAWarning(object stored, object fallback)
    {
        Write("mixed", (dynamic)stored);
        Assert.Equal(fallback, Read("mixed", (dynamic)fallback));
        Assert.Contains($"not a readable {fallback.GetType().Name}", Assert.Single(Warnings));
    }

    /// <summary>
    /// A valid pair is a high half, D800 to DBFF, directly followed by a low one, DC00 to DFFF. The
    /// cases cover the ends of both ranges, a lone half in a text, a pair split by a space and a
    /// pair in reverse order.
    /// </summary>
    public static TheoryData<object, object> HalvesOfAPair => new()
    {
        { 'a', '\uD800' },
        { 'a', '\uDBFF' },
        { 'a', '\uDC00' },
        { 'a', '\uDFFF' },
        { "a", "note \uD834" },
        { "a", "\uDD1E note" },
        { "a", "\uD834 \uDD1E" },
        { "a", "\uDD1E\uD834" },
    };

    // Read at run time: the runner's own text form of a case would put U+FFFD in place of half a pair.
    [Theory]
    [MemberData(nameof(HalvesOfAPair), DisableDiscoveryEnumeration = true)]
    public void HalfOfASurrogatePairIsRefusedBeforeAnythingChanges(object kept, object half) =>
        AssertRefusedBeforeAnythingChanges((dynamic)kept, (dynamic)half);

    [Theory]
    [InlineData(typeof(decimal))]
    [InlineData(typeof(DateTime))]
    [InlineData(typeof(int?))]
    [InlineData(typeof(DayOfWeek))]
    [InlineData(typeof(Vector3))]
    [InlineData(typeof(object))]
    [InlineData(typeof(Kestrov.SaveBox))]
    public void ATypeWithoutAStoredFormIsRefusedWhenTheValueIsMade(Type type)
    {
        Type saved = typeof(SavableValue<>).MakeGenericType(type);
        // Reflection wraps what the constructor throws, so the real refusal is the inner
        // exception. No value is read or written before it.
        var made = Assert.Throws<TargetInvocationException>(() => Activator.CreateInstance(saved, "odd", null));
        Assert.Contains(type.FullName!, Assert.IsType<NotSupportedException>(made.InnerException).Message);
    }

    [Theory]
    [InlineData(One, 0.85f)]
    [InlineData("AAEAAAD/////AQAAAAAAAAAGAQAAAAdUYW5kcmVsCw==", "fallback")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAAAAtTeXN0ZW0uQ2hhcgEAAAAHbV92YWx1ZQADw6kL", '?')]
    public void NoDamagedOrCutStreamThrows(string stored, object fallback)
    {
        byte[] sound = Convert.FromBase64String(stored);
        for (int at = 0; at < sound.Length; at++)
        {
            // Results are ignored here, since a changed byte may still give a readable value; the
            // point is that no replacement makes the read throw.
            for (int damage = 0; damage <= byte.MaxValue; damage++)
            {
                ReadStream([.. sound[..at], (byte)damage, .. sound[(at + 1)..]]);
            }

            // A cut to zero bytes would store an empty text, which is not an error and reads as
            // zero or null, so at least one byte is kept.
            Assert.Equal(fallback, ReadStream(sound[..Math.Max(at, 1)]));
        }

        object ReadStream(byte[] stream)
        {
            Prefs.SetString("level", Convert.ToBase64String(stream));
            return Read("level", (dynamic)fallback);
        }
    }

    private static void AssertRefusedBeforeAnythingChanges<T>(T kept, T half)
    {
        // The default differs from the kept value, which lets the later check of PrevValue notice
        // any change.
        var saved = new SavableValue<T>("saved", Fallback(kept));
        saved.Value = kept;
        Assert.Equal(kept, saved.Value);
        string stored = Prefs.GetString("saved");
        var changes = 0;
        saved.OnChanged += () => changes++;

        // The check must come before any state is touched: value, previous value, stored text and
        // event count are all compared afterwards.
        var refused = Assert.Throws<ArgumentException>(() => saved.Value = half);
        Assert.Contains("surrogate", refused.Message);
        Assert.Equal((kept, Fallback(kept), stored, 0), (saved.Value, saved.PrevValue, Prefs.GetString("saved"), changes));

        // An unusable default is refused as well, by the constructor, and leaves no entry under
        // its key.
        Assert.Contains("surrogate", Assert.Throws<ArgumentException>(() => new SavableValue<T>("made", half)).Message);
        Assert.False(Prefs.Has("made"));
    }

    /// <summary>
    /// The value doubles as the default, and the assignment is what stores it.
    /// </summary>
    private static void Write<T>(string key, T value) => new SavableValue<T>(key, value).Value = value;

    /// <summary>
    /// Uses a new instance, so the result comes from the stored text and not from a value held in
    /// memory.
    /// </summary>
    private static T Read<T>(string key, T fallback) => new SavableValue<T>(key, fallback).Value;

    // Anything but the value itself, so that reading it back cannot pass by falling back.
    private static T Fallback<T>(T value) => (T)(object)(value switch
    {
        string => "fallback",
        bool flag => !flag,
        char => 'x',
        _ => Convert.ChangeType(value!.Equals(Convert.ChangeType(7, typeof(T))) ? 8 : 7, typeof(T)),
    });
}
