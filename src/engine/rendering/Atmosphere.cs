namespace Engine.Rendering;

/// <summary>The sky, light and haze of a place. The one enabled last is used; the defaults are a sunny morning.</summary>
public sealed class Atmosphere : Component
{
    public Color skyTop = Color.Hex(0x3FA2F5);
    public Color skyMiddle = Color.Hex(0xA5E0FB);
    public Color horizon = Color.Hex(0xFFEAF2);

    /// <summary>Toward the sun. The default is high over the shoulder of someone who looks along -z.</summary>
    public Vector3 sunDirection = new(0.42f, 0.78f, 0.5f);

    /// <summary>The three lights multiply the square of a surface's colour, so together they come to about white.</summary>
    public Color sunLight = new(0.66f, 0.58f, 0.36f);
    public Color skyLight = new(0.45f, 0.48f, 0.72f);
    public Color groundLight = new(0.70f, 0.54f, 0.54f);

    public Color fog = Color.Hex(0xE0E6FA);
    public float fogStart = 24;
    public float fogDensity = 0.0115f;

    private RenderScene? _scene;

    protected override void OnEnabled()
    {
        _scene = World.Current.Service<RenderScene>();
        _scene.Atmospheres.Add(this);
    }

    protected override void OnDisabled() => _scene?.Atmospheres.Remove(this);
}
