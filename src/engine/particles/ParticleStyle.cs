using Engine.Rendering;

namespace Engine.Particles;

/// <summary>How an effect's particles are born, move and look. It holds no state, so emitters can share one.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles let out at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="EmitTime"/>, or without end when the style loops.</summary>
    public float Rate { get; init; }

    public float EmitTime { get; init; }

    public bool Loop { get; init; }

    /// <summary>Seconds from the start until the first particle.</summary>
    public float Delay { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Whether live particles move with the emitter instead of being left behind.</summary>
    public bool IsLocal { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The width of a quad, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A factor of the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Tints, evenly spaced from birth to death. Alpha fades a particle if the material blends.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public ParticleFacing Facing { get; init; }

    /// <summary>Under <see cref="ParticleFacing.Motion"/>, the seconds of its way by which a particle is lengthened.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>A small mesh to draw for each particle; without one it is a quad.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = new() { Unlit = true, Blending = Blending.Transparent, DoubleSided = true };

    internal float SizeAt(float life) => SizeOverLife?.Evaluate(life) ?? 1;

    internal Color TintAt(float life)
    {
        float place = life * (ColorOverLife.Length - 1);
        int before = (int)place;
        return Color.Lerp(ColorOverLife[before], ColorOverLife[Math.Min(before + 1, ColorOverLife.Length - 1)], place - before);
    }
}
