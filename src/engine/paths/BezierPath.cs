namespace Engine.Paths;

/// <summary>A smooth curve through some points, looked up by the distance travelled along it.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerSegment = 32;

    private Vector3[] _samples = [Vector3.Zero];
    private float[] _distances = [0];

    /// <summary>The path has been given new points.</summary>
    public event Action? Changed;

    /// <summary>The points that the curve passes through, in the world.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Count);
            field = [.. value];
            Measure();
            Changed?.Invoke();
        }
    } = [Vector3.Zero];

    public float Length => _distances[^1];

    public Vector3 PointAtDistance(float distance, PathEnd end = PathEnd.Stop)
    {
        if (Length == 0)
        {
            return _samples[0];
        }

        distance = end switch
        {
            PathEnd.Loop => Maths.Repeat(distance, Length),
            PathEnd.Reverse => Maths.PingPong(distance, Length),
            _ => distance,
        };
        int found = Array.BinarySearch(_distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, _samples.Length - 1);
        float t = Maths.InverseLerp(_distances[next - 1], _distances[next], distance);
        return Vector3.Lerp(_samples[next - 1], _samples[next], t);
    }

    /// <summary>The point at a share of the length: 0 is the start and 1 the end.</summary>
    public Vector3 PointAtTime(float time, PathEnd end = PathEnd.Stop) => PointAtDistance(time * Length, end);

    /// <summary>How far along the path its nearest point to a position lies.</summary>
    public float ClosestDistance(Vector3 position)
    {
        (float Gap, float Distance) best = (float.MaxValue, 0);
        for (int i = 1; i < _samples.Length; i++)
        {
            Vector3 chord = _samples[i] - _samples[i - 1];
            float t = Maths.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(position - _samples[i - 1], chord));
            float gap = Vector3.DistanceSquared(position, _samples[i - 1] + chord * t);
            if (gap < best.Gap)
            {
                best = (gap, float.Lerp(_distances[i - 1], _distances[i], t));
            }
        }

        return best.Distance;
    }

    private void Measure()
    {
        _samples = new Vector3[(Points.Count - 1) * SamplesPerSegment + 1];
        _distances = new float[_samples.Length];
        _samples[0] = Points[0];
        for (int i = 1; i < _samples.Length; i++)
        {
            (int segment, int step) = Math.DivRem(i - 1, SamplesPerSegment);
            _samples[i] = Evaluate(segment, (step + 1f) / SamplesPerSegment);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    // Handles a third as long as their own segment cannot overshoot, however unevenly the points are spaced.
    private Vector3 Evaluate(int segment, float t)
    {
        (Vector3 from, Vector3 to) = (Points[segment], Points[segment + 1]);
        float reach = Vector3.Distance(from, to) / 3;
        Vector3 leave = from + DirectionAt(segment) * reach;
        Vector3 arrive = to - DirectionAt(segment + 1) * reach;
        float u = 1 - t;
        return u * u * u * from + 3 * u * t * (u * leave + t * arrive) + t * t * t * to;
    }

    private Vector3 DirectionAt(int point)
    {
        Vector3 incoming = Points[point] - Points[Math.Max(point - 1, 0)];
        Vector3 outgoing = Points[Math.Min(point + 1, Points.Count - 1)] - Points[point];
        return (incoming.Normalized + outgoing.Normalized).Normalized;
    }
}
