using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>How a body's mass is spread, taking each of its shapes for the box that holds it.</summary>
/// <param name="Centre">The centre of mass, measured from the body's object.</param>
/// <param name="Inertia">The moments of inertia about the body's own axes, for a mass of 1.</param>
/// <param name="Thickness">The smallest width of any shape.</param>
internal readonly record struct MassProperties(Vector3 Centre, Vector3 Inertia, float Thickness)
{
    public static readonly MassProperties Shapeless = new(Vector3.Zero, Vector3.One, float.PositiveInfinity);

    /// <summary>A speck would otherwise be spun up without bound by the slightest touch.</summary>
    private const float SmallestExtent = 0.05f;

    public static MassProperties Of(RigidBody body)
    {
        if (body.Shapes.Count == 0)
        {
            return Shapeless;
        }

        float total = 0;
        float thickness = float.PositiveInfinity;
        Vector3 mean = Vector3.Zero;
        Vector3 meanSquare = Vector3.Zero;
        foreach (ColliderShape shape in body.Shapes)
        {
            Vector3 extents = Vector3.Max(shape.Solid.Extents(shape.Local.Rotation), new Vector3(SmallestExtent));
            float volume = extents.X * extents.Y * extents.Z;
            total += volume;
            mean += volume * shape.Local.Position;
            meanSquare += volume * (shape.Local.Position * shape.Local.Position + extents * extents / 3);
            thickness = MathF.Min(thickness, 2 * MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)));
        }

        mean /= total;
        Vector3 spread = Vector3.Max(meanSquare / total - mean * mean, new Vector3(SmallestExtent * SmallestExtent / 3));
        return new MassProperties(mean, new Vector3(Vector3.Sum(spread)) - spread, thickness);
    }

    public void ApplyTo(RigidBody body, float mass) =>
        body.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / (Inertia * mass)), 1 / mass, setAsInverse: true);
}
