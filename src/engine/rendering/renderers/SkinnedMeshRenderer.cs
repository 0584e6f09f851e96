using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// Draws a mesh bent by bones and blend shapes; without bones it stands where its object does. The bending is done here,
/// once for both the picture and the shadow, which costs a software rasteriser far less than doing it in the shaders.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private float[] _weights = [];
    private Matrix4x4[] _skin = [];

    public Mesh? Mesh { get; set; }

    /// <summary>One transform for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The weight of a blend shape, from 0 to 100.</summary>
    public float GetBlendWeight(int shape) => shape < _weights.Length ? _weights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape >= _weights.Length)
        {
            Array.Resize(ref _weights, shape + 1);
        }

        _weights[shape] = weight;
    }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }

        bool hasBones = Bones.Length > 0 && Mesh.BoneWeights is not null;
        PoseSkin(Mesh, hasBones);

        // Blend shapes can reach beyond the box of the mesh at rest, and its stand-ins have none.
        if (Array.Exists(_weights, static weight => weight != 0))
        {
            Stream(list, Mesh, hasBones, isSeen: true, CastsShadows);
        }
        else if (Reach(Mesh) is var reach && list.MayShow(reach))
        {
            (Mesh seen, Mesh caster) = list.Sufficient(Mesh, _skin[0], reach);
            Stream(list, seen, hasBones, isSeen: true, casts: CastsShadows && caster == seen);
            if (CastsShadows && caster != seen)
            {
                Stream(list, caster, hasBones, isSeen: false, casts: true);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Left to tiering, it is slow for the first seconds of play.
    private void Stream(DrawList list, Mesh mesh, bool hasBones, bool isSeen, bool casts)
    {
        Span<Vertex> vertices = list.Stream.AddCopy(mesh);
        for (int shape = 0; shape < Math.Min(_weights.Length, mesh.BlendShapes.Length); shape++)
        {
            Blend(vertices, mesh.BlendShapes[shape], _weights[shape] / BlendShape.FullWeight);
        }

        BoneWeight[]? weights = hasBones ? mesh.BoneWeights : null;
        for (int i = 0; i < vertices.Length; i++)
        {
            Matrix4x4 matrix = weights is null ? _skin[0] : Mix(weights[i]);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, matrix);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, matrix);
        }

        list.AddStreamed(this, mesh, isSeen, casts);
    }

    private static void Blend(Span<Vertex> vertices, BlendShape shape, float amount)
    {
        for (int i = 0; amount != 0 && i < vertices.Length; i++)
        {
            vertices[i].Position += shape.PositionOffsets[i] * amount;
            vertices[i].Normal += (shape.NormalOffsets?[i] ?? default) * amount;
        }
    }

    private void PoseSkin(Mesh mesh, bool hasBones)
    {
        Array.Resize(ref _skin, hasBones ? Bones.Length : 1);
        for (int i = 0; i < _skin.Length; i++)
        {
            _skin[i] = hasBones ? mesh.BindPoses[i] * Bones[i].LocalToWorld : Transform.LocalToWorld;
        }
    }

    /// <summary>Every vertex is a mix of where single bones would put it, so it stays inside the box around those.</summary>
    private Bounds Reach(Mesh mesh)
    {
        Bounds reach = mesh.Bounds.Transformed(_skin[0]);
        foreach (ref readonly Matrix4x4 matrix in _skin.AsSpan(1))
        {
            reach = reach.Including(mesh.Bounds.Transformed(matrix));
        }

        return reach;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Matrix4x4 Mix(in BoneWeight weight)
    {
        Matrix4x4 matrix = _skin[weight.Bone0] * weight.Weight0 + _skin[weight.Bone1] * weight.Weight1;
        return weight.Weight2 == 0 && weight.Weight3 == 0
            ? matrix
            : matrix + _skin[weight.Bone2] * weight.Weight2 + _skin[weight.Bone3] * weight.Weight3;
    }
}
