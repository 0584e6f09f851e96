using Engine.Rendering;

namespace Engine.UI;

/// <summary>Cuts quads to a rectangle before they reach the overlay, so that a clipping panel costs no draw call.</summary>
internal static class Clipper
{
    /// <summary>Each of the four cuts adds at most one corner.</summary>
    public const int MostCorners = 8;

    /// <summary>Cuts the quad in the first four corners, and answers with the corners of what is left.</summary>
    public static Span<OverlayVertex> Cut(Span<OverlayVertex> corners, Rect clip)
    {
        Span<OverlayVertex> spare = stackalloc OverlayVertex[MostCorners];
        var count = Keep(corners[..4], spare, Vector2.UnitX, clip.Min);
        count = Keep(spare[..count], corners, Vector2.UnitY, clip.Min);
        count = Keep(corners[..count], spare, -Vector2.UnitX, clip.Max);
        return corners[..Keep(spare[..count], corners, -Vector2.UnitY, clip.Max)];
    }

    private static int Keep(ReadOnlySpan<OverlayVertex> polygon, Span<OverlayVertex> kept, Vector2 inward, Vector2 onEdge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position - onEdge, inward), Vector2.Dot(to.Position - onEdge, inward));
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                var share = fromDepth / (fromDepth - toDepth);
                var position = Vector2.Lerp(from.Position, to.Position, share);
                kept[count++] = new OverlayVertex(position, Vector2.Lerp(from.Uv, to.Uv, share), from.Color);
            }
        }

        return count;
    }
}
