/*
 * Creates each subclass of Level by reflection, sorts them by Number, and binds their Build
 * methods to scene names.
 */
using Content.Records;

namespace Content.Levels;

/// <summary>Every <see cref="Level"/> there is, in the order they are played.</summary>
public static class LevelList
{
    /// <summary>
    /// A subclass must be concrete with a public parameterless constructor, or CreateInstance
    /// throws.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        .. typeof(Level).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Level)))
            .Select(type => (Level)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Number),
    ];

    public static void Register()
    {
        foreach (Level level in All)
        {
            Scenes.Register(ShellRecords.LevelScene(level.Number), level.Build);
        }
    }
}
