namespace Engine.Rendering;

/// <summary>One vertex, laid out as the graphics card reads it.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
