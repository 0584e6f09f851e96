/*
 * Builds, compares and takes apart rotations, with degrees outside and radians within.
 * LookRotation falls back on FromTo when its up direction is of no use. Results are normalized
 * after steps that may drift, because Inverted relies on unit length.
 */
namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate equals the inverse only for a rotation of unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
                // This is the cosine of the pitch, never negative, so pitch stays within 90
                // degrees of level. Other angles come back in an equal form: (100, 0, 0) reads as
                // about (80, 180, 180).
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll share an axis: give the whole turn to yaw.
                bool upright = level < 1e-4f;
                float yaw = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = upright ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        // The platform method takes yaw, pitch and roll, hence the order y, x, z.
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z to a direction; no turn for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward runs along up or either is zero. FromTo then
            // still finds a turn, and yields the identity for a zero direction.
            if (x == Vector3.Zero)
            {
                return FromTo(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            // Vectors are rows, so the rows are where the x, y and z axes end up.
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
            {
                // Normalizing this sum halves the angle as a quaternion needs: at 90 degrees the
                // cross product has length 1 and W is 1, giving 0.707 each.
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
            }

            // Opposite directions leave no cross product to use, so any perpendicular axis serves
            // for the half turn. The helper axis is chosen to be far from parallel to the start.
            Vector3 other = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return new Quaternion(Vector3.Cross(from, other).Normalized, 0f);
        }

        /// <summary>The degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion between = Quaternion.Conjugate(a) * b;
            float sine = new Vector3(between.X, between.Y, between.Z).Length();
            // A quaternion and its negative are the same rotation, so the sign of W is dropped and
            // the result stays within 0 to 180.
            return 2f * MathF.Atan2(sine, MathF.Abs(between.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));
    }

    /// <summary>
    /// Without the cut-off, rounding noise just below zero would wrap to nearly 360.
    /// </summary>
    private static float ToTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
}
