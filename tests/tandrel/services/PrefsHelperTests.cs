/*
 * Checks a preference store that keeps a guard beside each value, under the same key with "_hs"
 * added, and resets values that no longer fit their guard. The tests write through PrefsHelper,
 * restart the host so that values are read back from storage, and look at the raw entries through
 * Prefs.
 */
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class PrefsHelperTests : WorldTest
{
    [Fact]
    public void GuardedValuesSurviveARestart()
    {
        PrefsHelper.Save("int", 10);
        PrefsHelper.Save("float", 0.1f);
        // A float without a fraction must still come back as a float, not be taken for an integer.
        PrefsHelper.Save("whole", 2f);
        PrefsHelper.Set("bool", true);
        PrefsHelper.Set("text", "é");
        PrefsHelper.Set("enum", DayOfWeek.Friday);
        Host.Restart();

        // An enum is stored as its number, and Friday is 5. The absent key gives the default of 7
        // and must not be written by the read.
        Assert.Equal((10, 5, 7), (PrefsHelper.GetInt("int"), PrefsHelper.GetInt("enum"), PrefsHelper.GetInt("absent", 7)));
        Assert.Equal((0.1f, 2f), (PrefsHelper.GetFloat("float"), PrefsHelper.GetFloat("whole")));
        Assert.Equal((true, "é"), (PrefsHelper.GetBool("bool"), PrefsHelper.GetString("text")));
        Assert.False(Prefs.Has("absent"));

        // Pins the salt and the form of the guard: changing either would wipe every player's values.
        Assert.Equal("9E-4D-D9-A5-C4-78-DF-94-59-21-EC-ED-BE-FC-6C-48", Prefs.GetString("int_hs"));
    }

    [Fact]
    public void ValuesEditedByHandAreReset()
    {
        PrefsHelper.Save("coins", 123456);
        PrefsHelper.Save("speed", 1.5f);
        PrefsHelper.Save("name", "honest");
        string path = Path.Combine(Host.DataFolder, PreferenceStore.FileName);
        string stored = File.ReadAllText(path);
        // The values change while their guards stay as they were.
        File.WriteAllText(path, stored.Replace("123456", "999999").Replace("1.5", "9.5").Replace("honest", "cheat"));
        Host.Restart();

        // A refused integer reads as 0 and a refused string as empty, not as the caller's default,
        // while the float gives its default of 2.
        Assert.Equal((0, 2f), (PrefsHelper.GetInt("coins", 5), PrefsHelper.GetFloat("speed", 2f)));
        Assert.Equal("", PrefsHelper.GetString("name", "x"));
        Assert.Equal((0, 0, ""), (Prefs.GetInt("coins", -1), Prefs.GetInt("speed", -1), Prefs.GetString("name", "x")));
        // Both entries now hold 0 and have equal guards, so a guard depends on the value and not
        // on the key.
        Assert.Equal(Prefs.GetString("speed_hs"), Prefs.GetString("coins_hs"));
    }

    [Fact]
    public void SetRefusesWhatItCannotStore()
    {
        // The literal 1.5 is a double, which is not a supported type, so neither the value nor a
        // guard is written.
        Assert.Equal(["Unknown type of prefName key"], Host.TakeErrors(() => PrefsHelper.Set("key", 1.5)));
        Assert.False(Prefs.Has("key") || Prefs.Has("key_hs"));
    }
}
