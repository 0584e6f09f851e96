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
}
