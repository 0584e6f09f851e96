namespace Engine.Rendering;

/// <summary>A run of the overlay's triangles that share a texture.</summary>
public readonly record struct OverlayBatch(Texture? Texture, int FirstIndex, int IndexCount);
