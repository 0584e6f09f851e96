namespace Engine.Rendering;

/// <summary>One run of triangles with one look.</summary>
/// <param name="Mesh">Where the triangles are; none when they are in the frame's stream.</param>
/// <param name="Bounds">The box around them in the world.</param>
/// <param name="IsScenery">It has never moved, so its shadow is worth keeping from frame to frame.</param>
public readonly record struct DrawItem(
    Mesh? Mesh, int FirstIndex, int IndexCount, Matrix4x4 Placement, Bounds Bounds, Surface Surface, bool CastsShadow,
    bool IsScenery)
{
    private const float WidestProp = 12;
    private const float HighestFloor = 2.5f;

    /// <summary>It is there only to cast a shadow.</summary>
    public bool IsUnseen { get; init; }

    /// <summary>It is larger than any figure or prop.</summary>
    public bool IsWide => Bounds.Size.Length() > WidestProp;

    /// <summary>It is wide and lies low: few triangles for many pixels.</summary>
    public bool IsFloor => IsWide && Bounds.Max.Y < HighestFloor;

    /// <summary>Its faces are wound the other way round.</summary>
    public bool IsMirrored => Placement.GetDeterminant() < 0;
}
