namespace Engine.Rendering;

/// <summary>A list that is refilled every frame and written in place, so that it allocates only while it grows.</summary>
public sealed class GrowingBuffer<T>
    where T : struct
{
    private T[] _items = new T[256];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public Span<T> Append(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        }

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void Add(in T item) => Append(1)[0] = item;

    public void Clear() => Count = 0;
}
