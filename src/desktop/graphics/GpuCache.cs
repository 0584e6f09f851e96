/*
 * Keeps copies in two generations: a lookup moves a copy from stale to recent or makes it, and a
 * sweep disposes of what stayed stale, then swaps the two. With 60 frames between sweeps, a copy
 * goes roughly 60 to 120 frames after its last use.
 */
namespace Desktop.Graphics;

/// <summary>The graphics card's copies of assets: made when first drawn, freed when long undrawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> copy, int framesBetweenSweeps)
    where TAsset : class
    where TCopy : IDisposable
{
    private Dictionary<TAsset, TCopy> _recent = [];
    private Dictionary<TAsset, TCopy> _stale = [];
    private int _frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_recent.TryGetValue(asset, out TCopy? found))
            {
                // Taking the copy out of the stale set keeps the next sweep from disposing of it.
                _recent[asset] = found = _stale.Remove(asset, out TCopy? kept) ? kept : copy(asset);
            }

            return found;
        }
    }

    public void EndFrame()
    {
        if (++_frames < framesBetweenSweeps)
        {
            return;
        }

        foreach (TCopy unused in _stale.Values)
        {
            unused.Dispose();
        }

        _stale.Clear();
        (_recent, _stale, _frames) = (_stale, _recent, 0);
    }
}
