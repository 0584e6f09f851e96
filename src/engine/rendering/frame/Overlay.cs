namespace Engine.Rendering;

/// <summary>Flat triangles drawn over the scene in the order they are added, in pixels from the bottom left.</summary>
public sealed class Overlay : WorldService
{
    private readonly GrowingBuffer<OverlayBatch> _batches = new();

    /// <summary>Raised when a host is about to draw, and so never in a run without a window.</summary>
    public event Action<Overlay>? Painting;

    public GeometryStream Stream { get; } = new();

    public ReadOnlySpan<OverlayBatch> Batches => _batches.Items;

    /// <summary>Forgets the last frame and has the listeners add this one.</summary>
    public void Paint()
    {
        Stream.Clear();
        _batches.Clear();
        Guarded.Run(static overlay => overlay.Painting?.Invoke(overlay), this);
    }

    public void AddTriangle(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c)
    {
        Extend(texture, 3);
        Stream.JoinTriangle(Add(a), Add(b), Add(c));
    }

    /// <summary>Four corners, in order around the quad either way.</summary>
    public void AddQuad(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        Extend(texture, 6);
        Stream.JoinQuad(Add(a), Add(b), Add(c), Add(d));
    }

    public void AddRect(Texture? texture, Rect area, Rect uv, Color color)
    {
        Extend(texture, 6);
        Stream.AddQuad(new Vector3(area.Center, 0), Vector3.UnitX * area.Width / 2, Vector3.UnitY * area.Height / 2, color, uv);
    }

    private int Add(in OverlayVertex corner) =>
        Stream.AddVertex(new Vertex(new Vector3(corner.Position, 0), default, corner.Color, corner.Uv));

    private void Extend(Texture? texture, int indices)
    {
        if (_batches.Items is [.., var last] && last.Texture == texture)
        {
            _batches.Items[^1] = last with { IndexCount = last.IndexCount + indices };
        }
        else
        {
            _batches.Add(new OverlayBatch(texture, Stream.Indices.Length, indices));
        }
    }
}
