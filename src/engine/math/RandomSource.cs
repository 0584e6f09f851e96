namespace Engine;

/// <summary>A stream of random numbers that its seed repeats on every machine (PCG32).</summary>
public sealed class RandomSource
{
    private ulong _state;

    public RandomSource(int seed)
    {
        _state = unchecked((ulong)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL);
        Next();
    }

    /// <summary>A value in [0, 1).</summary>
    public float Value => (Next() >> 8) / (float)(1 << 24);

    public Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    /// <summary>From the first bound up to, but never, the second; equal bounds give that bound.</summary>
    public int Range(int from, int toExclusive)
    {
        long span = (long)toExclusive - from;
        return (int)(from + Math.Sign(span) * (long)((ulong)Math.Abs(span) * Next() >> 32));
    }

    public float Range(float from, float to) => from + (to - from) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private uint Next()
    {
        ulong old = _state;
        _state = unchecked(old * 6364136223846793005UL + 1442695040888963407UL);
        return BitOperations.RotateRight((uint)((old >> 18 ^ old) >> 27), (int)(old >> 59));
    }
}
