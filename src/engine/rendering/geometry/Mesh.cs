using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>
/// Triangles in plain arrays, which must not change once drawn. A triangle a, b, c faces along cross(b - a, c - a).
/// A mesh belongs to no world and can be built on any thread.
/// </summary>
public sealed class Mesh
{
    internal const float FinestCell = 0.1f;

    private const float CellGrowth = 1.6f;

    private readonly Mesh?[] _standIns = new Mesh?[4];
    private Bounds? _bounds;

    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        Positions = positions;
        Normals = OnePerVertex(normals);
        Colors = OnePerVertex(colors);
        Indices = indices;
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, positions.Length - 1))
        {
            throw new ArgumentException("Indices must come in threes and each must name a vertex.", nameof(indices));
        }
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>The albedo. Alpha is baked occlusion (1 is open) under a lit material and opacity under an unlit one.</summary>
    public Color[] Colors { get; }

    public int[] Indices { get; }

    public Vector2[]? Uvs { get; init => field = OnePerVertex(value); }

    public BoneWeight[]? BoneWeights { get; init => field = OnePerVertex(value); }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>Where in <see cref="Indices"/> the triangles of each material slot begin.</summary>
    public int[] SlotStarts { get; init; } = [0];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The box around the mesh at rest.</summary>
    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    public (int First, int Count) SlotRange(int slot) =>
        (SlotStarts[slot], (slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length) - SlotStarts[slot]);

    /// <summary>This mesh, or a stand-in without blend shapes that lacks only details below a size.</summary>
    public Mesh WithDetailsFrom(float size)
    {
        if (!(size >= FinestCell))
        {
            return this;
        }

        int step = (int)Math.Min(MathF.Log(size / FinestCell, CellGrowth), _standIns.Length - 1);
        return _standIns[step] ??= this.Coarsened(FinestCell * MathF.Pow(CellGrowth, step));
    }

    public Vertex VertexAt(int index) => new(Positions[index], Normals[index], Colors[index], Uvs?[index] ?? default);

    [return: NotNullIfNotNull(nameof(values))]
    private T[]? OnePerVertex<T>(T[]? values) => values is null || values.Length == Positions.Length
        ? values
        : throw new ArgumentException($"{values.Length} values of {typeof(T).Name} were given for {Positions.Length} vertices.");
}
