namespace Content.Characters;

/// <summary>The head: a ball squared off a little, and wider at the cheeks than at the crown.</summary>
public static class HeadShape
{
    public static readonly Vector3 Centre = new(0f, 2.88f, 0.03f);
    public static readonly Vector3 Radii = new(0.8f, 0.72f, 0.7f);

    private const float Squareness = 2.45f;
    private const float CheekFlare = 0.06f;

    /// <summary>The point of the head that stands for a direction from its centre.</summary>
    public static Vector3 Toward(Vector3 direction)
    {
        float length = MathF.Pow(Power(direction.X) + Power(direction.Y) + Power(direction.Z), 1f / Squareness);
        Vector3 unit = direction / length;
        return Centre + unit * Radii * new Vector3(Flare(unit.Y), 1f, 1f);
    }

    /// <summary>The point of the face seen at x and y from the front.</summary>
    public static Vector3 Front(float x, float y)
    {
        float up = (y - Centre.Y) / Radii.Y;
        float left = MathF.Max(1f - Power(x / (Radii.X * Flare(up))) - Power(up), 0f);
        return new Vector3(x, y, Centre.Z + Radii.Z * MathF.Pow(left, 1f / Squareness));
    }

    /// <summary>Bends a model that faces +z round the face; its z becomes height above the skin.</summary>
    public static Model OnFace(this Model flat) => flat.Deformed(point => Front(point.X, point.Y) + Vector3.Forward * point.Z);

    /// <summary>A skin over the whole head, or a cap that much larger.</summary>
    public static Model Shell(Color color, float size = 1f, int sides = 26) =>
        Shapes.Ball(1f, color, sides).Deformed(point => Centre + (Toward(point) - Centre) * size);

    private static float Flare(float up) => 1f - CheekFlare * up;

    private static float Power(float value) => MathF.Pow(MathF.Abs(value), Squareness);
}
