namespace Engine;

/// <summary>A value over time, shaped by keys and held level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    private readonly Key[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>A point of the curve with the slopes at which it is reached and left.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

    /// <summary>Eases in and out of every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    /// <summary>Joins points, given in order of time, by straight lines.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        Key a = _keys[next - 1];
        Key b = _keys[next];
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float u = 1f - t;
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }
}
