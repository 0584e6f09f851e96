using Engine.Rendering;
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests;

/// <summary>A world with a UI root and its camera, on a screen of the design size.</summary>
public abstract class UITest : WorldTest
{
    protected UITest()
    {
        Root = new SceneObject("UI").Add<UIRoot>();
        Root.Owner.Add<UICamera>();
    }

    protected UIRoot Root { get; }

    protected Overlay Overlay => Host.World.Service<Overlay>();

    protected static SpriteWidget Sprite(float width, float height, Vector2 border = default) => new()
    {
        Sheet = new() { ["white"] = new SpriteArt(40, 40, canvas => canvas.Clear(SKColors.White)) { Border = border } },
        SpriteName = "white",
        Size = new(width, height),
    };

    protected T Add<T>(T widget, float x = 0, float y = 0, Widget? parent = null) where T : Widget =>
        (parent ?? Root).Owner.AddChild("Widget", new(x, y, 0)).Add(widget);

    protected Vector2 Pixel(float x, float y) => Root.ToScreen(new(x, y));

    /// <summary>Runs a frame and answers with the vertices drawn, their positions in UI units.</summary>
    protected Vertex[] Draw()
    {
        Host.Step();
        Overlay.Paint();
        return [.. Overlay.Stream.Vertices.ToArray().Select(v => v with { Position = new(Root.FromScreen(v.Position.XY), 0) })];
    }

    protected static Rect Around(Vertex[] vertices) => Rect.FromCorners(
        vertices.Select(vertex => vertex.Position.XY).Aggregate(Vector2.Min),
        vertices.Select(vertex => vertex.Position.XY).Aggregate(Vector2.Max));
}
