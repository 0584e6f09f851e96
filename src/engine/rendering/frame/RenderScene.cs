namespace Engine.Rendering;

/// <summary>Everything of one world that takes part in drawing, in the order in which it was enabled.</summary>
internal sealed class RenderScene : WorldService
{
    public List<Renderer> Renderers { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];
}
