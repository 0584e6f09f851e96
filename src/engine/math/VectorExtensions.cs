namespace Engine;

/// <summary>What the standard vectors lack. Space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float TinySquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at unit length; zero, never NaN, for a vector without one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>"(1.00, 2.00, 3.00)", the same in every culture.</summary>
        public string ToText() => FormattableString.Invariant($"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})");

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at unit length; zero, never NaN, for a vector without one.</summary>
        public Vector2 Normalized => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
