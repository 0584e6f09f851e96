namespace Desktop.Graphics;

/// <summary>The switches of the surface shader. Each mix is its own program, so no pixel pays for what it lacks.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Blended = 4,
    Dissolving = 8,

    /// <summary>Shadows are looked up once for each pixel instead of four times.</summary>
    Thrifty = 16,

    /// <summary>Light is worked out at the vertices and spread between them.</summary>
    Coarse = 32,

    /// <summary>Goes with <see cref="Coarse"/>: there are no shadows, and the haze is taken at the vertices too.</summary>
    Far = 64,
}
