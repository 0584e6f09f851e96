namespace Engine.Rendering;

/// <summary>A corner of an overlay triangle, in pixels from the bottom left of the screen.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);
