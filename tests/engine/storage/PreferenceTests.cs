
/*
 * Tests how preferences survive restarts, damaged files, odd things under the save's name and
 * writes that fail. Most tests put something into the data folder, start a store through
 * Host.Restart or directly, and then look at the values, the warnings and the files left behind.
 * Three names matter: the save itself, the same name with ".new", which is written first, and with
 * ".damaged", where unreadable or partly ignored files are kept. The rule behind the tests is that
 * an existing file is not lost: it is set aside before being written over, or saving is refused.
 */
namespace Engine.Tests;

public class PreferenceTests : WorldTest
{
    /// <summary>
    /// The first entry is text where a number belongs and is ignored, while level is read as 2.
    /// Writing the store back would therefore lose something.
    /// </summary>
    private const string SaveWithAStrayEntry = """{"ints": {"Money_value": "1234", "level": 2}}""";
    private const string Refusal = "The folder is not ours, so progress will not be saved.";

    // What a start would have choked on: read whole, read for ever, or waited on for a writer.
    private static readonly Dictionary<string, Action<string>> NoSaves = new()
    {
        ["zeros larger than memory"] = path =>
        {
            using FileStream file = File.Create(path);
            // Gives the file its length without writing the content.
            file.SetLength(1_200_000_000);
        },
        ["a save padded past the limit"] = path =>
            File.WriteAllText(path, """{"ints": {"level": 4}}""".PadRight(PreferenceStore.MaxFileBytes + 1)),
        ["a pipe"] = Pipe.Make,
        ["a link to a device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
    };

    /// <summary>
    /// Unlike the entries of NoSaves, which are moved to the damaged name, these must stay where
    /// they are.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> NoFiles = new()
    {
        ["a folder"] = path => Directory.CreateDirectory(path),
        ["a link into a drive that is not there"] = path => File.CreateSymbolicLink(path, "/media/absent/prefs.json"),
    };

    // What a run that was cut short, or something else, may have left under the name that a save is written to first.
    private static readonly Dictionary<string, Action<string>> LeftAside = new()
    {
        ["a pipe"] = Pipe.Make,
        ["a link to a file elsewhere"] = path => File.CreateSymbolicLink(path, ElsewhereOf(path)),
    };

    /// <summary>
    /// Tests are given the names, and look up the action that makes each entry in the table. Pipes
    /// and links are split off for rows of their own.
    /// </summary>
    public static TheoryData<string> NoSaveNames => Names(NoSaves, ofUnixKinds: false);

    public static TheoryData<string> NoSaveNamesOfUnixKinds => Names(NoSaves, ofUnixKinds: true);

    public static TheoryData<string> LeftAsideNames => [.. LeftAside.Keys];

    public static TheoryData<string> NoFileNames => Names(NoFiles, ofUnixKinds: false);

    public static TheoryData<string> NoFileNamesOfUnixKinds => Names(NoFiles, ofUnixKinds: true);

    private string FilePath => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    private string Damaged => FilePath + ".damaged";

    [Fact]
    public void ValuesAreSavedOnQuittingAndKeepTheirKind()
    {
        Prefs.SetInt("level", -3);
        Prefs.SetFloat("tiny", 1e-20f);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetInt("name", 1);
        // The same name now holds a string, which replaces the number: GetInt below falls back to
        // 9.
        Prefs.SetString("name", "\"Zoë\"\n");
        // No explicit save comes before this, so the values read afterwards were written on
        // quitting.
        Host.Restart();

        Assert.Equal(
            (-3, 1e-20f, float.PositiveInfinity),
            (Prefs.GetInt("level"), Prefs.GetFloat("tiny"), Prefs.GetFloat("endless")));
        Assert.Equal(("\"Zoë\"\n", 9), (Prefs.GetString("name"), Prefs.GetInt("name", 9)));
    }

    /// <summary>
    /// Empty, cut off, and well-formed JSON that is not an object: all three count as damaged and
    /// not as a fresh start.
    /// </summary>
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
        // A folder under the name that is written first makes the save fail before the old file is
        // touched.
        Directory.CreateDirectory(FilePath + ".new");
        Prefs.SetInt("level", 2);
        Prefs.Save();
        Host.Restart();
        // Still one warning, although the restart has quit with the unsaved change after the
        // failed Save.
        Assert.Single(Warnings);
        Assert.Equal(1, Prefs.GetInt("level"));
    }

    [Theory]
    [MemberData(nameof(NoSaveNames))]
    [UnixRows(nameof(NoSaveNamesOfUnixKinds))]
    public void WhatCannotBeASaveIsSetAsideUnread(string what)
    {
        NoSaves[what](FilePath);

        // The padded file does hold a valid level of 4, so a missing level shows that it was set
        // aside unread.
        Assert.False(StartAside().Has("level"));
        Assert.Single(Warnings);
        Assert.Equal((false, true), (Path.Exists(FilePath), Path.Exists(Damaged)));
    }

    [Fact]
    public void EachDamagedFileIsKeptAndOnlyTheNewestFew()
    {
        for (int damage = 1; damage <= 7; damage++)
        {
            File.WriteAllText(FilePath, $"damage {damage}");
            Host.Restart();
        }

        // In ordinal order the name without a number comes first, then .1, .2 and so on, which is
        // newest to oldest.
        IEnumerable<string> kept = Directory.GetFiles(Host.DataFolder, "*.damaged*").Order(StringComparer.Ordinal);
        Assert.Equal(["damage 7", "damage 6", "damage 5", "damage 4", "damage 3"], kept.Select(File.ReadAllText));
    }

    // The copies there before the damage, by number (0 is the newest), and what each number holds after it.
    [Theory]
    [InlineData("", "new - - - -")]
    [InlineData("1 2 3 4", "new 1 2 3 4")]
    [InlineData("0 1 3 4", "new 0 1 3 4")]
    [InlineData("0 2", "new 0 2 - -")]
    [InlineData("0 1 2 3 4", "new 0 1 2 3")]
    public void CopiesMoveUpOnlyAsFarAsTheFirstFreeNumber(string before, string after)
    {
        foreach (string number in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each copy holds its own number as text, so the result shows which copy ended up
            // where.
            File.WriteAllText(Copy(int.Parse(number)), number);
        }

        File.WriteAllText(FilePath, "new");
        Host.Restart();
        // With "0 2", number 1 is free: 0 moves to 1, the new file takes 0, and 2 stays. With all
        // five taken, the oldest is dropped.
        IEnumerable<string> held = Enumerable.Range(0, DamagedCopies.Kept).Select(Copy)
            .Select(copy => File.Exists(copy) ? File.ReadAllText(copy) : "-");
        Assert.Equal(after, string.Join(' ', held));
    }

    [Fact]
    public void AFileWithIgnoredEntriesIsKeptAsReadBeforeItIsFirstWrittenOver()
    {
        File.WriteAllText(FilePath, SaveWithAStrayEntry);
        Host.Restart();
        Host.Restart();
        // Two restarts without a change write nothing over the file, so no copy is needed yet.
        Assert.False(Path.Exists(Damaged));

        Prefs.SetInt("level", 3);
        Prefs.Save();
        Prefs.SetInt("level", 4);
        Host.Restart();
        // The first write keeps the file exactly as it was read. The later write replaces a file
        // of the store's own, so no second copy appears.
        Assert.Equal((SaveWithAStrayEntry, false), (File.ReadAllText(Damaged), Path.Exists(Damaged + ".1")));
        Assert.Equal(4, Prefs.GetInt("level"));
    }

    [Theory]
    [InlineData("{\"ints\": {\"level\": 4")]
    [InlineData(SaveWithAStrayEntry)]
    public void AFileThatCannotBeKeptAsideIsNeverWrittenOver(string text)
    {
        File.WriteAllText(FilePath, text);
        // A folder in the place of the copy makes setting aside fail, and the store must then give
        // up saving instead of the old file.
        Directory.CreateDirectory(Damaged);

        PreferenceStore store = SetTwiceAndSave();
        Assert.Equal(text, File.ReadAllText(FilePath));
        Assert.Contains("will not be saved", store.SaveRefusal);
        // Filtered because a garbled file may bring a warning of its own; the refusal to save must
        // come once for two saves.
        Assert.Single(Warnings, warning => warning.Contains("saved"));
    }

    [Theory]
    [MemberData(nameof(NoFileNames))]
    [UnixRows(nameof(NoFileNamesOfUnixKinds))]
    public void WhatIsNotAFileIsLeftAsItIs(string what)
    {
        NoFiles[what](FilePath);
        // Null for the folder, the target for the link; comparing it later shows that the link was
        // not replaced.
        string? link = new FileInfo(FilePath).LinkTarget;

        SetTwiceAndSave();
        Assert.Equal((true, link, false), (Path.Exists(FilePath), new FileInfo(FilePath).LinkTarget, Path.Exists(Damaged)));
        Assert.Contains("will not be saved", Assert.Single(Warnings));
    }

    [Theory]
    [UnixRows(nameof(LeftAsideNames))]
    public void WhatIsLeftUnderTheNameToWriteFirstIsReplacedUnopened(string what)
    {
        string aside = FilePath + ".new";
        LeftAside[what](aside);
        // Written after the link was made, so that following the link would visibly change this
        // file.
        File.WriteAllText(ElsewhereOf(aside), "elsewhere");

        var store = new PreferenceStore(Host.DataFolder);
        store.Set("level", 6);
        // Opening a pipe to write can wait for ever for a reader, so the save must replace the
        // entry without opening it.
        Promptly.Run(store.Save, "The save");
        // The save must be a file of its own, not the old link moved into place.
        Assert.Equal((null, false), (new FileInfo(FilePath).LinkTarget, Path.Exists(aside)));
        Assert.Equal(6, new PreferenceStore(Host.DataFolder).Get("level", 0));
        Assert.Equal("elsewhere", File.ReadAllText(ElsewhereOf(aside)));
    }

    // The save is read, but nothing in the folder is written, moved or kept, whatever the file holds.
    [Theory]
    [InlineData("""{"ints": {"level": 3}}""", 3)]
    [InlineData("{\"ints\": {\"level\": 4", 0)]
    [InlineData(SaveWithAStrayEntry, 2)]
    public void AStoreThatMayNotSaveReadsTheFileAndLeavesItAsItIs(string text, int level)
    {
        File.WriteAllText(FilePath, text);
        List<string> told = [];

        var store = new PreferenceStore(Host.DataFolder, Refusal, told.Add);
        Assert.Equal(level, store.Get("level", 0));
        store.Set("level", 7);
        store.Save();

        Assert.Equal((text, Refusal), (File.ReadAllText(FilePath), Assert.Single(told)));
        // The save is the sole entry, so neither a ".new" nor a ".damaged" file was made.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(Host.DataFolder));
    }

    // A save to be written over, and one to be kept as it was read first.
    [FullDiskTheory]
    [InlineData("""{"ints": {"level": 3}}""")]
    [InlineData(SaveWithAStrayEntry)]
    public void AWriteThatFindsTheDiskFullIsToldOnceAndLeavesTheOldSaveAlone(string save)
    {
        using var disk = new FullDisk();
        string file = Path.Combine(disk.Folder, PreferenceStore.FileName);
        File.WriteAllText(file, save);
        // Filled after the save is in place, so that it is the store's own writes that run out of
        // room.
        disk.Fill();
        List<string> told = [];

        var store = new PreferenceStore(disk.Folder, refusal: null, told.Add);
        for (int level = 5; level <= 6; level++)
        {
            store.Set("level", level);
            store.Save();
        }

        Assert.Equal(save, File.ReadAllText(file));
        // A half-written ".new" file or copy must not stay behind on the full disk.
        Assert.Equal([FullDisk.Filler, PreferenceStore.FileName], Directory.GetFiles(disk.Folder).Select(Path.GetFileName).Order());
        Assert.Contains("will not be saved", Assert.Single(told));
        Assert.Single(Warnings, warning => warning.Contains("saved"));
    }

    // Pipes and links: Windows has no pipe in a folder, and lets only some users make a link.
    private static TheoryData<string> Names(Dictionary<string, Action<string>> table, bool ofUnixKinds) =>
        [.. table.Keys.Where(name => (name.StartsWith("a pipe") || name.StartsWith("a link")) == ofUnixKinds)];

    private static string ElsewhereOf(string path) => Path.Combine(Path.GetDirectoryName(path)!, "elsewhere");

    // On another thread, so that a start that is held up fails the test instead of holding up the run.
    private PreferenceStore StartAside()
    {
        Task<PreferenceStore> start = Task.Run(() => new PreferenceStore(Host.DataFolder));
        // Reading a pipe or an endless device might not return; the time limit turns that into a
        // failure.
        Assert.True(start.Wait(TimeSpan.FromSeconds(20)), "The start is held up.");
        return start.Result;
    }

    private string Copy(int number) => number == 0 ? Damaged : $"{Damaged}.{number}";

    private PreferenceStore SetTwiceAndSave()
    {
        var store = new PreferenceStore(Host.DataFolder);
        // The value differs each time, so the second save has a change to write too and could
        // repeat the warning.
        for (int level = 5; level <= 6; level++)
        {
            store.Set("level", level);
            store.Save();
        }

        return store;
    }
}
