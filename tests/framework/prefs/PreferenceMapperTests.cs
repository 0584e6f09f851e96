/*
 * Checks how marked fields are stored in and read from the engine's preferences. Filled supplies a
 * record with a value in each supported field, and Read fills a given sample in place, so the
 * values it starts with act as defaults. The tests cover a restart, the exact stored forms, absent
 * keys and damaged values.
 */
using Tamrel.Prefs;

namespace Tamrel.Tests;

public class PreferenceMapperTests : FrameworkTest
{
    [Theory]
    [MemberData(nameof(NumberCultures))]
    public void ARecordSurvivesARestart(string decimalMark, string minus)
    {
        UseCulture(decimalMark, minus);
        TamPrefs.Serialize<Sample>(Filled());
        Host.Restart();

        // The old array makes sure that stored elements replace the default instead of joining it.
        Assert.Equivalent(Filled(), Read(new Sample { texts = ["old"] }), strict: true);
    }

    [Fact]
    public void StoredFormsAreFixed()
    {
        UseCulture(",");
        TamPrefs.Serialize<Sample>(Filled());

        Assert.Equal((1, 24, 0.25f), (Engine.Prefs.GetInt("flag"), Engine.Prefs.GetInt("number"), Engine.Prefs.GetFloat("real")));
        // A long is kept as text, and vectors use the decimal mark of the current culture. Texts
        // are joined by bars and numbers by blanks; the colour loses its alpha.
        Assert.Equal(
            ["-3", "1,5 1E-05 -3", "#FF0000", "Friday", "a|b c", "1 2 3"],
            new[] { "long", "point", "tint", "day", "texts", "ints" }.Select(key => Engine.Prefs.GetString(key)));
        Assert.False(Engine.Prefs.Has("double"));
    }

    [Fact]
    public void AbsentKeysKeepTheDefaults()
    {
        Assert.Equivalent(Filled(), Read(Filled()), strict: true);
        // The default must be left as it is: passed through the stored form, "a|b" would come back
        // as two texts.
        Assert.Equivalent(new Sample { texts = ["a|b"] }, Read(new Sample { texts = ["a|b"] }), strict: true);
    }

    /// <summary>
    /// Most damaged values become zero or clear, and a bad number in an array becomes 0 in its
    /// place. The enum differs: "monday" does not match in case, so the default Friday stays.
    /// </summary>
    [Fact]
    public void DamagedValuesFallBack()
    {
        Engine.Prefs.SetInt("flag", -1);
        Engine.Prefs.SetString("long", "12abc");
        Engine.Prefs.SetString("point", "1 2");
        Engine.Prefs.SetString("tint", "#zz");
        Engine.Prefs.SetString("day", "monday");
        Engine.Prefs.SetString("ints", "4 x 6");
        Engine.Prefs.SetString("texts", "");
        var read = Read(Filled());

        Assert.Equal((false, 0L, DayOfWeek.Friday), (read.flag, read.big, read.day));
        Assert.Equal((Vector3.Zero, Color.Clear), (read.point, read.tint));
        Assert.Equal([4, 0, 6], read.ints!);
        Assert.Empty(read.texts!);
    }

    private static Sample Read(Sample sample)
    {
        TamPrefs.Deserialize<Sample>(sample);
        return sample;
    }

    /// <summary>
    /// Builds a new record on each call, so the expected one shares nothing with the one being read
    /// into.
    /// </summary>
    private static Sample Filled() => new()
    {
        flag = true,
        text = "hello",
        number = 24,
        real = 0.25f,
        big = -3,
        point = new(1.5f, 1e-5f, -3f),
        tint = Color.Red,
        day = DayOfWeek.Friday,
        texts = ["a", "b c"],
        ints = [1, 2, 3],
        reals = [-0.5f, 2e12f],
    };

    /// <summary>
    /// Holds a marked field in a base class, to show that inherited fields are stored too.
    /// </summary>
    public class Base
    {
        [PrefsField("flag")] public bool flag;
    }

    public sealed class Sample : Base
    {
        [PrefsField("text")] public string? text;
        [PrefsField("number")] public int number;
        [PrefsField("real")] public float real;
        [PrefsField("long")] public long big;
        [PrefsField("point")] public Vector3 point;
        /// <summary>
        /// Starts as white, so a tint that was never read cannot pass for the expected red.
        /// </summary>
        [PrefsField("tint")] public Color tint = Color.White;
        [PrefsField("day")] public DayOfWeek day;
        [PrefsField("texts")] public string[]? texts;
        [PrefsField("ints")] public int[]? ints;
        [PrefsField("reals")] public float[]? reals;
        [PrefsField("double")] public double unsupported;
    }
}
