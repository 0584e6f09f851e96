using Engine.Rendering;

namespace Tandrel.Services;

/// <summary>Changes to one renderer that leave its shared material alone.</summary>
public static class RendererExtensions
{
    public static readonly ShaderProperty COLOR = new("_Color");

    public static void ChangeColor(this Renderer renderer, Color color)
    {
        var block = new PropertyBlock();
        renderer.ReadProperties(block);
        block.Set(COLOR, color);
        renderer.WriteProperties(block);
    }
}
