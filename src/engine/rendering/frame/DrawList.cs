namespace Engine.Rendering;

/// <summary>What a host has to draw for one frame of the current world, gathered from its renderers.</summary>
public sealed class DrawList
{
    /// <summary>How far from an object its shadow is looked for.</summary>
    private const float ShadowLength = 10;

    /// <summary>Details below this size are lost in the blur of a shadow.</summary>
    private const float ShadowBlur = 0.2f;

    private static readonly Atmosphere Morning = new();

    private readonly GrowingBuffer<DrawItem> _items = new();
    private float _leastDetailOneUnitAway;
    private int _takenVertices;
    private int _takenIndices;

    /// <summary>Where renderers put geometry that they make for this frame, in world space.</summary>
    public GeometryStream Stream { get; } = new();

    public ReadOnlySpan<DrawItem> Items => _items.Items;

    public Atmosphere Atmosphere { get; private set; } = Morning;

    public Vector3 ToSun { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>Half the width and height of what is seen one unit away.</summary>
    public Vector2 Slope { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <param name="leastDetail">On far figures and props, what is smaller than this share of the height may be left out.</param>
    public void Gather(Camera camera, float leastDetail = 0)
    {
        RenderScene scene = World.Current.Service<RenderScene>();
        Atmosphere = scene.Atmospheres is [.., var last] ? last : Morning;
        ToSun = Vector3.Normalize(Atmosphere.sunDirection);
        LookThrough(camera);
        _leastDetailOneUnitAway = leastDetail * 2 * Slope.Y;
        _items.Clear();
        Stream.Clear();
        _takenVertices = _takenIndices = 0;
        foreach (Renderer renderer in scene.Renderers)
        {
            try
            {
                renderer.Submit(this);
                AddStreamed(renderer, texture: null);
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
                TakeStreamed();
            }
        }
    }

    /// <summary>Whether something in a box, or its shadow, could be seen.</summary>
    public bool MayShow(in Bounds box) =>
        Frustum.Touches(box.Including(Bounds.Around(box.Center - ToSun * ShadowLength, box.Size)));

    /// <summary>Streams a quad that faces the camera, turned about its centre by some degrees.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float degrees, Color color, Rect? uv = null)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Stream.AddQuad(center, (Right * cos + Up * sin) * size.X / 2, (Up * cos - Right * sin) * size.Y / 2, color, uv);
    }

    internal void AddMesh(Renderer renderer, Mesh mesh, in Matrix4x4 placement, bool isScenery)
    {
        var item = new DrawItem(mesh, 0, 0, placement, mesh.Bounds.Transformed(placement), default, false, isScenery);

        // A street's windows and signs lie too flat on its walls to survive coarsening.
        mesh = item.IsWide ? mesh : Sufficient(mesh, placement, item.Bounds).Seen;
        AddSlots(renderer, mesh, item with { Mesh = mesh }, renderer.CastsShadows);
    }

    /// <summary>The coarsest forms of a mesh that pass for it where it stands, and for its shadow.</summary>
    internal (Mesh Seen, Mesh Caster) Sufficient(Mesh mesh, in Matrix4x4 placement, in Bounds bounds)
    {
        float scale = Math.Max(placement.X.Length(), Math.Max(placement.Y.Length(), placement.Z.Length()));
        float seen = _leastDetailOneUnitAway * bounds.DistanceTo(Eye);
        float cast = seen is > 0 and < Mesh.FinestCell ? ShadowBlur : seen;
        return (mesh.WithDetailsFrom(seen / scale), mesh.WithDetailsFrom(cast / scale));
    }

    /// <summary>Draws the copy of a mesh that was just streamed, slot by slot.</summary>
    internal void AddStreamed(Renderer renderer, Mesh mesh, bool isSeen, bool casts) =>
        AddSlots(renderer, mesh, TakeStreamed() with { IsUnseen = !isSeen }, casts);

    /// <summary>Draws what was just streamed with the first material, and a texture in place of its own.</summary>
    internal void AddStreamed(Renderer renderer, Texture? texture)
    {
        if (TakeStreamed() is { IndexCount: > 0 } item && renderer.SurfaceOf(0) is { } surface)
        {
            Add(item, surface with { Texture = texture ?? surface.Texture }, renderer.CastsShadows);
        }
    }

    private void LookThrough(Camera camera)
    {
        Matrix4x4 view = camera.View;
        Matrix4x4.Invert(view, out Matrix4x4 toWorld);
        (Eye, Right, Up, Forward) = (toWorld.Translation, toWorld.X.AsVector3(), toWorld.Y.AsVector3(), -toWorld.Z.AsVector3());
        Slope = camera.Slope;
        WorldToClip = view * camera.Projection;
        Frustum = new Frustum(WorldToClip);
    }

    private DrawItem TakeStreamed()
    {
        ReadOnlySpan<Vertex> vertices = Stream.Vertices[_takenVertices..];
        Bounds bounds = vertices.IsEmpty ? default : Bounds.Around(vertices[0].Position, Vector3.Zero);
        foreach (ref readonly Vertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        int first = _takenIndices;
        (_takenVertices, _takenIndices) = (Stream.Vertices.Length, Stream.Indices.Length);
        return new DrawItem(null, first, _takenIndices - first, Matrix4x4.Identity, bounds, default, false, false);
    }

    private void AddSlots(Renderer renderer, Mesh mesh, in DrawItem whole, bool casts)
    {
        for (int slot = 0; slot < mesh.SlotStarts.Length; slot++)
        {
            if (mesh.SlotRange(slot) is (var first, > 0 and var count) && renderer.SurfaceOf(slot) is { } surface)
            {
                Add(whole with { FirstIndex = whole.FirstIndex + first, IndexCount = count }, surface, casts);
            }
        }
    }

    private void Add(in DrawItem item, in Surface surface, bool casts)
    {
        bool isSolid = surface.Material is { Blending: Blending.Opaque, Unlit: false, OnTop: false } && surface.Dissolve < 0.5f;
        _items.Add(item with { Surface = surface, CastsShadow = casts && isSolid });
    }
}
