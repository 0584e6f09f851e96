namespace Tandrel.Services;

/// <summary>Picks an item with a likelihood in proportion to its chance.</summary>
public static class RandomByPercent
{
    private static RandomSource rnd => World.Current.Service<RunState>()._rnd;

    /// <summary>Gives nothing when there are no items or all chances are 0.</summary>
    public static T? SelectItem<T>(IEnumerable<(T item, int chance)> pairs)
    {
        var entries = pairs.ToList();
        var total = entries.Sum(entry => entry.chance);
        ArgumentOutOfRangeException.ThrowIfNegative(total);

        var roll = rnd.Range(0, total);
        foreach (var (item, chance) in entries)
        {
            roll -= chance;
            if (roll < 0)
            {
                return item;
            }
        }

        return default;
    }

    /// <summary>Pairs lists or arrays by index; gives nothing when their lengths differ.</summary>
    public static T? SelectItem<T>(IReadOnlyList<T> items, IReadOnlyList<int> chances) =>
        items.Count == chances.Count ? SelectItem(items.Zip(chances)) : default;

    // Draws of its own leave the game's sequence alone; seeding it from there, once a world, keeps a run repeatable.
    private sealed class RunState : WorldService
    {
        public readonly RandomSource _rnd = new(Rng.Range(0, int.MaxValue));
    }
}
