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
    private readonly GeometryStream _streamed;
    private readonly GeometryBuffer _stream;
    private readonly TriangleSieve _sieve = new();
    private readonly List<Range> _stretches = [];

    public GpuAssets(GL gl, Rasteriser rasteriser, GeometryStream streamed)
    {
        (_gl, Rasteriser, _streamed, _feed) = (gl, rasteriser, streamed, new TriangleFeed(gl, rasteriser));

        // A mesh is quickly copied again, and the last level's scenery is large.
        _meshes = new(mesh => new GpuMesh(mesh, NewBuffer()), framesBetweenSweeps: 60);
        _textures = new(texture => new GpuTexture(gl, texture), framesBetweenSweeps: 600);
        _stream = NewBuffer();
    }

    public Rasteriser Rasteriser { get; }

    public GeometryBuffer NewBuffer() => new(_gl, _feed);

    // A software rasteriser is only ever given sifted indices.
    public void BeginFrame() =>
        _stream.Fill(_streamed.Vertices, Rasteriser == Rasteriser.Software ? [] : _streamed.Indices, BufferUsageARB.StreamDraw);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Bind(Texture texture) => _textures[texture].Bind();

    /// <summary>Draws what is in view of an item with the program in use.</summary>
    public void Draw(in DrawItem item, in Viewpoint view)
    {
        if (Rasteriser == Rasteriser.Software)
        {
            Draw(item, Sift(item, view, farFrom: float.PositiveInfinity).Near);
            return;
        }

        GeometryBuffer buffer = Prepare(item);
        foreach (Range stretch in StretchesInView(item, view))
        {
            buffer.Draw(stretch.Start.Value, stretch.End.Value - stretch.Start.Value);
        }
    }

    /// <summary>Draws triangles that were sifted from an item with the program in use.</summary>
    public void Draw(in DrawItem item, ReadOnlySpan<int> sifted) => Prepare(item).Draw(sifted);

    /// <returns>The one sieve, which holds the item's triangles until the next is sifted.</returns>
    public TriangleSieve Sift(in DrawItem item, in Viewpoint view, float farFrom)
    {
        _sieve.Begin(item, view, farFrom);
        foreach (Range stretch in StretchesInView(item, view))
        {
            if (item.Mesh is { } mesh)
            {
                _sieve.Sift<Vector3>(mesh.Positions, mesh.Indices.AsSpan(stretch));
            }
            else
            {
                _sieve.Sift(_streamed.Vertices, _streamed.Indices[stretch]);
            }
        }

        return _sieve;
    }

    private List<Range> StretchesInView(in DrawItem item, in Viewpoint view)
    {
        _stretches.Clear();
        Range whole = item.FirstIndex..(item.FirstIndex + item.IndexCount);
        if (item.Mesh is null)
        {
            _stretches.Add(whole);
        }
        else
        {
            _meshes[item.Mesh].FindInView(whole, new Frustum(item.Placement * view.WorldToClip), _stretches);
        }

        return _stretches;
    }

    private GeometryBuffer Prepare(in DrawItem item)
    {
        // The world is left-handed, so a face is clockwise from the front unless its object is mirrored.
        _gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.Switch(EnableCap.CullFace, !item.Surface.Material.DoubleSided);
        return item.Mesh is null ? _stream : _meshes[item.Mesh].Buffer;
    }
}
