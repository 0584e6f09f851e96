using Content.Records;

namespace Content.Levels;

/// <summary>The levels in the order they are played.</summary>
public static class LevelList
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new Level01(),
    ];

    public static void Register()
    {
        for (int i = 0; i < All.Count; i++)
        {
            Scenes.Register(ShellRecords.LevelScene(i + 1), All[i].Build);
        }
    }
}
