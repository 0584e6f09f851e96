namespace Engine.Rendering;

/// <summary>How a surface looks. Materials belong to no world and are shared until a renderer asks for its own.</summary>
public sealed class Material
{
    /// <summary>
    /// Multiplies the vertex colours and the texture. On a lit surface a neutral grey also drains the vertices' hue (wholly at
    /// 0.5), so that a many-coloured model which is turned grey looks grey rather than merely dark.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off itself.</summary>
    public Color Emission { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>The strength of the highlight and the rim: 0 is chalk, 1 is polished plastic.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>How much of the haze the surface takes; clouds and far landmarks take less than 1.</summary>
    public float Fog { get; set; } = 1;

    /// <summary>0 is whole and 1 is gone; in between, holes with glowing edges eat the surface.</summary>
    public float Dissolve { get; set; }

    public bool Unlit { get; set; }

    public Blending Blending { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Draws the surface after the scene, hidden by nothing in it.</summary>
    public bool OnTop { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
