using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The meshes, textures and streamed triangles that the passes of a frame draw from.</summary>
internal sealed class GpuAssets
{
    private readonly GL _gl;
    private readonly TriangleFeed _feed;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GeometryBuffer _stream;

    public GpuAssets(GL gl)
    {
        (_gl, _feed) = (gl, new TriangleFeed(gl));
        _meshes = new(mesh => new GpuMesh(mesh, NewBuffer()));
        _textures = new(texture => new GpuTexture(gl, texture));
        _stream = NewBuffer();
    }

    public GeometryBuffer NewBuffer() => new(_gl, _feed);

    public void BeginFrame(DrawList list) => _stream.Fill(list.Stream);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Bind(Texture texture) => _textures[texture].Bind();

    /// <summary>Draws an item's triangles with the program in use, leaving out those beyond the clip space.</summary>
    public void Draw(in DrawItem item, in Matrix4x4 worldToClip)
    {
        // The world is left-handed, so a face is clockwise from the front unless its object is mirrored.
        _gl.FrontFace(item.Placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.Switch(EnableCap.CullFace, !item.Surface.Material.DoubleSided);
        if (item.Mesh is null)
        {
            _stream.Draw(item.FirstIndex, item.IndexCount);
        }
        else
        {
            _meshes[item.Mesh].Draw(item.FirstIndex, item.IndexCount, new Frustum(item.Placement * worldToClip));
        }
    }
}
