using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>
/// Keeps only the triangles that can colour a pixel. Most cannot: they face away, lie outside the picture or slip between the
/// pixels' centres. A software rasteriser finds that out too, but at many times the cost.
/// </summary>
internal sealed class TriangleSieve
{
    // The driver rounds corners to a fraction of a pixel, which can move an edge across a centre.
    private const float Rounding = 1f / 128;

    // A far triangle is also short, so that the haze on it can be taken from its corners.
    private const float DeepestFarTriangle = 1.3f;

    private readonly GrowingBuffer<int> _near = new();
    private readonly GrowingBuffer<int> _far = new();
    private Matrix4x4 _toPixels;
    private Vector2 _lastPixel;
    private float _signOfFront;
    private float _farFrom;

    public ReadOnlySpan<int> Near => _near.Items;

    public ReadOnlySpan<int> Far => _far.Items;

    /// <summary>Empties the sieve for the triangles of one item.</summary>
    /// <param name="farFrom">The depth that a triangle must lie wholly beyond to count as far.</param>
    public void Begin(in DrawItem item, in Viewpoint view, float farFrom)
    {
        // Pixels' centres are at whole numbers.
        Vector2 half = view.Size / 2;
        _toPixels = item.Placement * view.WorldToClip
            * Matrix4x4.CreateScale(half.X, half.Y, 1) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        _lastPixel = view.Size - Vector2.One;
        _signOfFront = item.Surface.Material.DoubleSided ? 0 : item.IsMirrored ? 1 : -1;
        _farFrom = farFrom;
        _near.Clear();
        _far.Clear();
    }

    /// <typeparam name="T">A position, or a vertex that begins with one.</typeparam>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Left to tiering, it is slow for the first seconds of play.
    public void Sift<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices)
        where T : struct
    {
        Matrix4x4 toPixels = _toPixels;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector4 a = Project(vertices[indices[i]], toPixels);
            Vector4 b = Project(vertices[indices[i + 1]], toPixels);
            Vector4 c = Project(vertices[indices[i + 2]], toPixels);
            float nearest = Vector4.MinNative(a, Vector4.MinNative(b, c)).W;
            float farthest = Vector4.MaxNative(a, Vector4.MaxNative(b, c)).W;

            // One that reaches behind the eye has no outline to judge by.
            if (nearest <= 0 ? farthest > 0 : Shows((a / a.W).AsVector2(), (b / b.W).AsVector2(), (c / c.W).AsVector2()))
            {
                Span<int> kept = (nearest > _farFrom && farthest < nearest * DeepestFarTriangle ? _far : _near).Append(3);
                (kept[0], kept[1], kept[2]) = (indices[i], indices[i + 1], indices[i + 2]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Project<T>(in T vertex, in Matrix4x4 toPixels) =>
        Vector4.Transform(Unsafe.As<T, Vector3>(ref Unsafe.AsRef(in vertex)), toPixels);

    /// <summary>Whether an anticlockwise triangle covers any of the 4 x 2 centres that start at the origin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CoversBlock(Vector2 a, Vector2 b, Vector2 c) => Vector256.GreaterThanOrEqualAny(
        Vector256.MinNative(LeftOf(a, b), Vector256.MinNative(LeftOf(b, c), LeftOf(c, a))), Vector256<float>.Zero);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> LeftOf(Vector2 from, Vector2 to)
    {
        Vector2 edge = to - from;
        float atOrigin = Vector2.Cross(from, to) + (Math.Abs(edge.X) + Math.Abs(edge.Y)) * Rounding;
        return Vector256.Create(0f, 0, 0, 0, 1, 1, 1, 1) * edge.X - Vector256.Create(0f, 1, 2, 3, 0, 1, 2, 3) * edge.Y
            + Vector256.Create(atOrigin);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows(Vector2 a, Vector2 b, Vector2 c)
    {
        float area = Vector2.Cross(b - a, c - a);
        if (area * _signOfFront < 0)
        {
            return false;
        }

        Vector2 min = Vector2.MinNative(a, Vector2.MinNative(b, c)) - new Vector2(Rounding);
        Vector2 max = Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + new Vector2(Rounding);
        Vector2 first = Vector2.MaxNative(Vector128.Ceiling(min.AsVector128()).AsVector2(), Vector2.Zero);
        Vector2 span = Vector2.MinNative(Vector128.Floor(max.AsVector128()).AsVector2(), _lastPixel) - first;
        if (span.X < 0 || span.Y < 0)
        {
            return false;
        }

        (a, b, c) = area > 0 ? (a - first, b - first, c - first) : (a - first, c - first, b - first);
        var up = new Vector2(0, 2);
        return span.X > 3 || span.Y > 3 || CoversBlock(a, b, c) || CoversBlock(a - up, b - up, c - up);
    }
}
