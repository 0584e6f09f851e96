namespace Desktop.Graphics;

/// <summary>What fills the triangles behind OpenGL.</summary>
internal enum Rasteriser
{
    /// <summary>A graphics card, which is given everything in full.</summary>
    Hardware,

    /// <summary>The processor, which is spared whatever work would barely show.</summary>
    Software,
}
