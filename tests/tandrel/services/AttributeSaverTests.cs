/*
 * Checks that fields marked SaveableField survive a round trip through the preferences, and that
 * an IntVariable keeps its value between runs. Each field is stored as its own entry, named by the
 * prefix given to Save, an underscore and the field's name. Host.Restart stands between saving and
 * loading where the value must come from what was stored.
 */
using System.Globalization;
using Tandrel.Services;
using UniUtils;

namespace Tandrel.Tests;

public sealed class AttributeSaverTests : WorldTest
{
    private readonly AttributeSaver _saver = new();

    /// <summary>
    /// These cases tell an empty array from one holding an empty string, and put the bar and the
    /// backslash inside texts, where a plain join and split would go wrong.
    /// </summary>
    public static TheoryData<string[]> TextArrays => new([], [""], ["", ""], ["a", "b"], [@"a|b", @"c\", "|"]);

    [Fact]
    public void EveryKindOfFieldReadsBackInAnotherCulture()
    {
        var saved = new Everything
        {
            text = "hello",
            number = 0.1f,
            flag = true,
            point = new Vector2(1e-5f, -2.5f),
            place = new Vector3(3e12f, 0f, 1.5f),
            turn = new Quaternion(0.5f, 0.5f, -0.5f, 0.5f),
            color = Color.Hex(0xFF8001),
            day = DayOfWeek.Friday,
            ints = [3, -4],
            floats = [],
        };
        CultureInfo before = CultureInfo.CurrentCulture;
        // Saving runs with a decimal comma and loading without it, so a number must be readable
        // whatever culture wrote it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        _saver.Save(saved, "all");
        CultureInfo.CurrentCulture = before;
        Host.Restart();

        // The array starts filled, so the saved empty one has to overwrite it and not be taken for
        // a missing entry.
        var loaded = new Everything { floats = [9f] };
        _saver.Load(loaded, "all");
        // Record equality compares arrays by reference, so they are blanked on both sides and
        // compared by content below.
        Assert.Equal(saved with { ints = null, floats = null }, loaded with { ints = null, floats = null });
        Assert.Equal([3, -4], loaded.ints!);
        Assert.Empty(loaded.floats!);
        string[] keys = ["all_color", "all_day", "all_point"];
        Assert.Equal(["FF8001", "Friday", "1E-05 -2,5"], keys.Select(key => Prefs.GetString(key)));
    }

    [Theory]
    [MemberData(nameof(TextArrays))]
    public void TextArraysReadBackAsTheyWere(string[] texts)
    {
        _saver.Save(new Everything { texts = texts }, "all");
        var loaded = new Everything();
        _saver.Load(loaded, "all");
        Assert.Equal(texts, loaded.texts);
    }

    [Theory]
    [InlineData("Someday")]
    [InlineData("99")]
    public void DamagedOrAbsentTextsFallBackFieldByField(string noDay)
    {
        // Two numbers are too few for a Vector3, and the result is zero, not the preset One. A bad
        // day or colour and an absent number keep their presets, and a bad array element becomes 0
        // by itself.
        Prefs.SetString("all_place", "1 2");
        Prefs.SetString("all_day", noDay);
        Prefs.SetString("all_color", "nope");
        Prefs.SetString("all_ints", "3 x 5");
        var loaded = new Everything { place = Vector3.One, day = DayOfWeek.Monday, color = Color.Red, number = 4f };
        _saver.Load(loaded, "all");

        Assert.Equal(new Everything { day = DayOfWeek.Monday, color = Color.Red, number = 4f }, loaded with { ints = null });
        Assert.Equal([3, 0, 5], loaded.ints!);
    }

    [Fact]
    public void AVariableStartsAtItsInitialValueOnlyOnAFirstRun()
    {
        IntVariable money = Engine.Record.Wake(new IntVariable { Name = "M", initialValue = 100 });
        List<int> heard = [];
        money.OnValueChanged += () => heard.Add(money.Value);
        money.Value += 30;
        // A value is already stored, so this must neither go back to 100 nor raise a second change
        // event.
        money.SetInitialValues();
        Assert.Equal([130], heard);
        // A second store on the same folder reads 130, so the change has already been written out
        // without an explicit save.
        Assert.Equal((130, 130), (money.Value, new PreferenceStore(Host.DataFolder).Get("M_value", 0)));

        Host.Restart();
        Assert.Equal(130, Engine.Record.Wake(new IntVariable { Name = "M", initialValue = 100 }).Value);
    }

    /// <summary>
    /// A record gives the tests value equality and with-copies over all fields.
    /// </summary>
    private sealed record Everything
    {
        [SaveableField("text")] public string? text;
        [SaveableField("number")] public float number;
        [SaveableField("flag")] public bool flag;
        [SaveableField("point")] public Vector2 point;
        [SaveableField("place")] public Vector3 place;
        [SaveableField("turn")] public Quaternion turn;
        [SaveableField("color")] public Color color = Color.Black;
        [SaveableField("day")] public DayOfWeek day;
        [SaveableField("ints")] public int[]? ints;
        [SaveableField("floats")] public float[]? floats;
        [SaveableField("texts")] public string[]? texts;
    }
}
