namespace Engine.Rendering;

/// <summary>What is added to each vertex's position and normal when the shape is at its full weight of 100.</summary>
public sealed record BlendShape(Vector3[] PositionOffsets, Vector3[]? NormalOffsets = null)
{
    public const float FullWeight = 100;
}
