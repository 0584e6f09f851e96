/*
 * Holds one particle's motion, look and age as a mutable value, advanced through a ref.
 */
namespace Engine.Particles;

/// <summary>The state of one live particle.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
