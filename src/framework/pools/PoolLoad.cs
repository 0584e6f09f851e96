namespace Tamrel.Pools;

/// <summary>One run of a loader: the pools that its presets ask for, built a few at a time.</summary>
internal sealed class PoolLoad
{
    private readonly TamPoolPreset.Item[] _items;
    private int _current;

    /// <summary>Presets that are missing or empty add nothing; a load of nothing is done after its first step.</summary>
    public PoolLoad(IEnumerable<TamPoolPreset?>? aPresets)
    {
        _items = [.. (aPresets ?? []).SelectMany(preset => preset?.items ?? [])];
        TamPool.SetParent(new SceneObject("Pools").Transform);
    }

    public bool IsDone => _current == _items.Length;

    public float Progress => IsDone ? 1f : (float)_current / _items.Length;

    /// <summary>Builds at least one pool, so that the load always ends.</summary>
    public void Step(int aCount)
    {
        for (int left = Math.Max(aCount, 1); left > 0 && !IsDone; left--)
        {
            TamPool.Add(_items[_current++]);
        }
    }
}
