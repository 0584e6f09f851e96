using System.Collections;
using System.Runtime.CompilerServices;

namespace Content.Art;

/// <summary>
/// A coloured shape that never changes: placing and grouping give new models and copy nothing, so a part can be made
/// once and used everywhere. A collection expression is a group: <c>Model cart = [body, wheel.At(1, 0, 0).Mirrored()];</c>
/// </summary>
[CollectionBuilder(typeof(Model), nameof(Group))]
public sealed class Model : IEnumerable<Model>
{
    private readonly Geometry? _geometry;
    private readonly Model[] _parts;
    private readonly Matrix4x4 _placement;

    public Model(Geometry geometry) : this(geometry, [], Matrix4x4.Identity)
    {
    }

    private Model(Geometry? geometry, Model[] parts, Matrix4x4 placement) =>
        (_geometry, _parts, _placement) = (geometry, parts, placement);

    public static Model Group(ReadOnlySpan<Model> parts) => new(null, [.. parts], Matrix4x4.Identity);

    /// <summary>A group of parts made by their index.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => [.. Enumerable.Range(0, count).Select(part)];

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles.</summary>
    public Model Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Model Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Model Placed(Matrix4x4 placement) => new(_geometry, _parts, _placement * placement);

    /// <summary>Its mirror image across x = 0.</summary>
    public Model Flipped() => Scaled(-1f, 1f, 1f);

    /// <summary>This and its mirror image.</summary>
    public Model Mirrored() => [this, Flipped()];

    /// <summary>Copies, each a step on from the last.</summary>
    public Model Row(int count, Vector3 step) => Repeat(count, i => At(step * i));

    /// <summary>Copies spread evenly round an axis through the origin, the y axis unless another is given.</summary>
    public Model Ring(int count, Vector3? axis = null) =>
        Repeat(count, i => Turned(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Up)));

    /// <summary>All parts in one new piece of geometry.</summary>
    public Geometry Flatten()
    {
        var flat = new Geometry();
        (int vertices, int indices) = Count();
        flat.Vertices.Capacity = vertices;
        flat.Indices.Capacity = indices;
        AppendTo(flat, Matrix4x4.Identity);
        return flat;
    }

    /// <summary>The parts of a group, each where the group puts it; any other model is its own only part.</summary>
    public IEnumerator<Model> GetEnumerator() =>
        (_geometry is null ? _parts.Select(part => part.Placed(_placement)) : Enumerable.Repeat(this, 1)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private (int Vertices, int Indices) Count()
    {
        (int Vertices, int Indices) total = (_geometry?.Vertices.Count ?? 0, _geometry?.Indices.Count ?? 0);
        foreach (Model part in _parts)
        {
            (int vertices, int indices) = part.Count();
            total = (total.Vertices + vertices, total.Indices + indices);
        }

        return total;
    }

    private void AppendTo(Geometry flat, Matrix4x4 outer)
    {
        Matrix4x4 placement = _placement * outer;
        foreach (Model part in _parts)
        {
            part.AppendTo(flat, placement);
        }

        if (_geometry is null || !Matrix4x4.Invert(placement, out Matrix4x4 inverse))
        {
            return;
        }

        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        int first = flat.Vertices.Count;
        foreach (ModelVertex vertex in _geometry.Vertices)
        {
            flat.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            });
        }

        // A mirror image is wound the other way round.
        int swap = placement.GetDeterminant() < 0f ? 1 : 0;
        List<int> indices = _geometry.Indices;
        for (int i = 0; i < indices.Count; i += 3)
        {
            flat.Indices.Add(first + indices[i]);
            flat.Indices.Add(first + indices[i + 1 + swap]);
            flat.Indices.Add(first + indices[i + 2 - swap]);
        }
    }
}
