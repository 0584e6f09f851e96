/*
 * Draws one particle by joining its own size, colour and motion with what its style gives at its
 * share of life, then adds a quad or a placed mesh to the draw list's stream. It keeps no state.
 */
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Turns a particle into triangles.</summary>
internal static class ParticlePainter
{
    public static void Paint(DrawList list, ParticleStyle style, in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        float size = particle.Size * style.SizeAt(life);
        if (size <= 0)
        {
            return;
        }

        // Only the y axis is stretched: size 0.2, speed 10 and stretch 0.04 give a length of 0.6
        // and a width still 0.2.
        float length = style.Facing == ParticleFacing.Motion ? size + particle.Velocity.Length() * style.Stretch : size;
        Quaternion rotation = RotationOf(particle, style.Facing, list);
        Color color = particle.Color * style.TintAt(life);
        if (style.Mesh is null)
        {
            Vector3 right = rotation * Vector3.UnitX * (size / 2);
            list.Stream.AddQuad(particle.Position, right, rotation * Vector3.UnitY * (length / 2), color);
            return;
        }

        // Scaling comes before turning, so the length runs along the particle's own y axis, not
        // the world's.
        Matrix4x4 placement = Matrix4x4.CreateScale(size, length, size) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = particle.Position;
        list.Stream.AddMesh(style.Mesh, placement, color);
    }

    private static Quaternion RotationOf(in Particle particle, ParticleFacing facing, DrawList list)
    {
        if (facing == ParticleFacing.Motion && particle.Velocity.Normalized is var along && along != Vector3.Zero)
        {
            // Taking the part along the motion out of the view direction leaves a forward square
            // to it.
            return Quaternion.LookRotation(list.Forward - along * Vector3.Dot(list.Forward, along), along);
        }

        return facing switch
        {
            ParticleFacing.Tumble => Quaternion.AngleAxis(particle.Angle, particle.Axis),
            ParticleFacing.Flat => Quaternion.Euler(90, particle.Angle, 0),
            _ => Quaternion.LookRotation(list.Forward, list.Up) * Quaternion.Euler(0, 0, particle.Angle),
        };
    }
}
