using Engine.Text;
using SkiaSharp;

namespace Content.Views;

/// <summary>The flat shapes that pictures are made of. Y runs down, and angles are degrees clockwise from up.</summary>
/// <remarks>Every path made here belongs to the picture being painted, which frees it when it is done.</remarks>
internal static class Figure
{
    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Made(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float right, float bottom, float radius = 0) =>
        Made(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    public static SKPath Pill(float left, float top, float right, float bottom) =>
        Box(left, top, right, bottom, Math.Min(right - left, bottom - top) / 2);

    /// <summary>A path in the notation of SVG.</summary>
    public static SKPath Svg(string data) => Temporaries.Keep(SKPath.ParseSvgPathData(data));

    public static SKPath Star(float radius, float innerShare = 0.5f, int points = 5) => Made(path => path.AddPoly(
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(180f * i / points, i % 2 == 0 ? radius : radius * innerShare))]));

    /// <summary>A stretch of a ring around the origin.</summary>
    public static SKPath Sector(float from, float to, float innerRadius, float outerRadius) => Made(path =>
    {
        path.ArcTo(new SKRect(-outerRadius, -outerRadius, outerRadius, outerRadius), from - 90, to - from, true);
        path.ArcTo(new SKRect(-innerRadius, -innerRadius, innerRadius, innerRadius), to - 90, from - to, false);
        path.Close();
    });

    public static SKPoint Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new SKPoint(sin * radius, -cos * radius);
    }

    /// <summary>The shape of a line drawn along the path with a round pen.</summary>
    public static SKPath Thick(this SKPath path, float width)
    {
        using var pen = Brushes.Pen(width);
        return Temporaries.Keep(pen.GetFillPath(path, resScale: 4));
    }

    /// <summary>Bigger on all sides, which also rounds the corners.</summary>
    public static SKPath Grown(this SKPath path, float by) => path.With(path.Thick(2 * by));

    public static SKPath With(this SKPath path, params SKPath[] others) =>
        others.Aggregate(path, (union, other) => Temporaries.Keep(union.Op(other, SKPathOp.Union)));

    public static SKPath Without(this SKPath path, SKPath hole) => Temporaries.Keep(path.Op(hole, SKPathOp.Difference));

    public static SKPath Moved(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath path, float degrees) => path.Mapped(SKMatrix.CreateRotationDegrees(degrees));

    public static SKPath Scaled(this SKPath path, float scale) => path.Mapped(SKMatrix.CreateScale(scale, scale));

    public static SKPath Mirrored(this SKPath path) => path.Mapped(SKMatrix.CreateScale(-1, 1));

    private static SKPath Mapped(this SKPath path, SKMatrix matrix) => Made(copy => path.Transform(matrix, copy));

    private static SKPath Made(Action<SKPath> build)
    {
        var path = Temporaries.Keep(new SKPath());
        build(path);
        return path;
    }
}
