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
        foreach (Range stretch in StretchesInView(item, Upload(item), view, _stretches))
        {
            buffer.Draw(stretch.Start.Value, stretch.End.Value - stretch.Start.Value);
        }
    }

    /// <summary>Draws triangles that were sifted from an item with the program in use.</summary>
    public void Draw(in DrawItem item, ReadOnlySpan<int> sifted) => Prepare(item).Draw(sifted);

    /// <returns>The one sieve, which holds the item's triangles until the next is sifted.</returns>
    public TriangleSieve Sift(in DrawItem item, in Viewpoint view, float farFrom)
    {
        Sift(_sieve, _stretches, item, Upload(item), view, farFrom);
        return _sieve;
    }

    /// <summary>Sifts an item into a sieve of the caller's. Any thread may do this once the item's mesh is uploaded.</summary>
    public void Sift(TriangleSieve sieve, List<Range> stretches, in DrawItem item, GpuMesh? mesh, in Viewpoint view, float farFrom)
    {
        sieve.Begin(item, view, farFrom);
        foreach (Range stretch in StretchesInView(item, mesh, view, stretches))
        {
            if (item.Mesh is { } whole)
            {
                sieve.Sift<Vector3>(whole.Positions, whole.Indices.AsSpan(stretch));
            }
            else
            {
                sieve.Sift(_streamed.Vertices, _streamed.Indices[stretch]);
            }
        }
    }

    /// <summary>The graphics card's copy of an item's mesh, made now if need be; none for streamed triangles.</summary>
    public GpuMesh? Upload(in DrawItem item) => item.Mesh is { } mesh ? _meshes[mesh] : null;

    private static List<Range> StretchesInView(in DrawItem item, GpuMesh? mesh, in Viewpoint view, List<Range> stretches)
    {
        stretches.Clear();
        Range whole = item.FirstIndex..(item.FirstIndex + item.IndexCount);
        if (mesh is null)
        {
            stretches.Add(whole);
        }
        else
        {
            mesh.FindInView(whole, new Frustum(item.Placement * view.WorldToClip), stretches);
        }

        return stretches;
    }

    private GeometryBuffer Prepare(in DrawItem item)
    {
        // The world is left-handed, so a face is clockwise from the front unless its object is mirrored.
        _gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.Switch(EnableCap.CullFace, !item.Surface.Material.DoubleSided);
        return item.Mesh is null ? _stream : _meshes[item.Mesh].Buffer;
    }
}
