namespace Engine.Tests;

public class PreferenceTests : WorldTest
{
    private string FilePath => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    [Fact]
    public void ValuesAreSavedOnQuittingAndKeepTheirKind()
    {
        Prefs.SetInt("level", -3);
        Prefs.SetFloat("tiny", 1e-20f);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetInt("name", 1);
        Prefs.SetString("name", "\"Zoë\"\n");
        Host.Restart();

        Assert.Equal(
            (-3, 1e-20f, float.PositiveInfinity),
            (Prefs.GetInt("level"), Prefs.GetFloat("tiny"), Prefs.GetFloat("endless")));
        Assert.Equal(("\"Zoë\"\n", 9), (Prefs.GetString("name"), Prefs.GetInt("name", 9)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 4")]
    [InlineData("[1, 2]")]
    public void AGarbledFileIsKeptAside(string text)
    {
        File.WriteAllText(FilePath, text);
        Host.Restart();
        Assert.False(Prefs.Has("level"));
        Assert.Single(Warnings);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void OneBadValueCostsOnlyItself()
    {
        File.WriteAllText(FilePath, """
            {"ints": {"a": "x", "b": 2, "c": 1e40}, "floats": 3, "strings": {"e": "\ud800", "\ud800": "", "d": "kept"}}
            """);
        Host.Restart();
        Assert.Equal((false, 2, false, "kept"), (Prefs.Has("a"), Prefs.GetInt("b"), Prefs.Has("c"), Prefs.GetString("d")));
    }

    [Fact]
    public void ASaveThatFailsWarnsOnceAndLeavesTheOldOneWhole()
    {
        Prefs.SetInt("level", 1);
        Prefs.Save();
        Directory.CreateDirectory(FilePath + ".new");
        Prefs.SetInt("level", 2);
        Prefs.Save();
        Host.Restart();
        Assert.Single(Warnings);
        Assert.Equal(1, Prefs.GetInt("level"));
    }
}
