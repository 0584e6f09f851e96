namespace Content.Art;

/// <summary>One soft piece of a <see cref="Blob"/>, given by its signed distance.</summary>
public sealed record Lump(Func<Vector3, float> Distance, Bounds Bounds, Color Color)
{
    /// <summary>Over what distance it melts into the lumps before it.</summary>
    public float Blend { get; init; } = 0.15f;

    /// <summary>The bone that carries it, in a skinned blob.</summary>
    public int Bone { get; init; }

    /// <summary>Hollows out the lumps before it, and colours the hollow.</summary>
    public bool Carves { get; init; }

    public static Lump Ball(Vector3 center, float radius, Color color) => Limb(center, center, radius, radius, color);

    public static Lump Egg(Vector3 center, Vector3 radii, Color color) => new(
        point =>
        {
            // Exact on the surface and close near it, which is all that blending needs.
            Vector3 scaled = (point - center) / radii;
            float reach = scaled.Length();
            return reach < 1e-4f
                ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z))
                : reach * (reach - 1f) / (scaled / radii).Length();
        },
        Bounds.Around(center, radii * 2f),
        color);

    /// <summary>A round-ended bar that tapers from one radius to the other.</summary>
    public static Lump Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color)
    {
        Vector3 axis = to - from;
        Vector3 perLength = axis / MathF.Max(axis.LengthSquared(), 1e-9f);
        return new Lump(
            point =>
            {
                float t = Maths.Clamp01(Vector3.Dot(point - from, perLength));
                return Vector3.Distance(point, from + axis * t) - (fromRadius + (toRadius - fromRadius) * t);
            },
            Bounds.Of([from, to]).Grown(MathF.Max(fromRadius, toRadius)),
            color);
    }

    /// <summary>Its mirror image across x = 0.</summary>
    public Lump Flipped() => this with
    {
        Distance = point => Distance(point.WithX(-point.X)),
        Bounds = Bounds.Transformed(Matrix4x4.CreateScale(-1f, 1f, 1f)),
    };
}
