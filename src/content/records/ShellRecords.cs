using Kestrov;
using Tandrel.Services;

namespace Content.Records;

/// <summary>The shell's data: the order of the levels, the configuration table, the services' settings and the money.</summary>
public static class ShellRecords
{
    public const int LevelCount = 10;

    private const string MoneyPath = "Variables/Money";

    /// <summary>The current world's money.</summary>
    public static IntVariable Money => Resources.Load<IntVariable>(MoneyPath)!;

    /// <summary>The scene of a level, counted from 1.</summary>
    public static string LevelScene(int number) => $"Level_{number}";

    /// <summary>The first level is the tutorial, so it never comes round again.</summary>
    public static LevelsPreset Levels() => new()
    {
        Name = "Levels",
        levels = [.. Enumerable.Range(1, LevelCount).Select(number => new LevelItem(LevelScene(number), number > 1))],
    };

    public static ConfigItem[] Configuration() =>
    [
        Value(ConfigId.InterDebrief, "before"),
        Value(ConfigId.InterSetup, "1/20"),
        Value(ConfigId.InterFromLvl, "3"),
    ];

    /// <summary>The keys and unit identifiers of the outside services are left empty.</summary>
    public static void Register()
    {
        Resources.Register(AdSettings.RESOURCE_PATH, () => new AdSettings { Name = "AdSettings" });
        Resources.Register(StatsSettings.RESOURCE_PATH, () => new StatsSettings { Name = "StatsSettings" });
        Resources.Register(BuildVersion.RESOURCE_PATH, () => new BuildVersion { Name = "BuildVersion", value = "1" });
        Resources.Register(NameData.RESOURCE_PATH, NameLists.Create);

        // The name is part of the key under which the player's money is saved.
        Resources.Register(MoneyPath, () => new IntVariable { Name = "Money" });
    }

    private static ConfigItem Value(ConfigId id, string value) =>
        new() { kind = RemoteConfig.Kind.Config, name = id.ToString(), defaultValue = value };
}
