namespace Content.Levels;

/// <summary>Scenery with lamps in it, as three models that are placed together and drawn apart.</summary>
/// <param name="Solid">What the hour's light falls on.</param>
/// <param name="Lamps">What shines by itself.</param>
/// <param name="Halos">The sheer glow round the lamps.</param>
public sealed record Lit(Model Solid, Model Lamps, Model Halos)
{
    private static readonly Material Sheer = new() { Unlit = true, Blending = Blending.Transparent, Fog = 0.3f };
    private static readonly Material Shining = new() { Unlit = true, Fog = 0.3f };

    public Lit(Model solid, Model lamps) : this(solid, lamps, [])
    {
    }

    public static implicit operator Lit(Model solid) => new(solid, []);

    public static Lit Group(params Lit[] parts) =>
        new([.. parts.Select(part => part.Solid)], [.. parts.Select(part => part.Lamps)], [.. parts.Select(part => part.Halos)]);

    /// <summary>A disc of lamplight that faces +z and fades toward its rim.</summary>
    public static Model Halo(float radius, float opacity = 0.6f) =>
        Shapes.Lathe(Outlines.Of((1, 0), (0.5f, 0), (0, 0)), Palette.Glow, 12)
            .Edited(at => at with { Color = at.Color.WithAlpha(opacity * MathF.Pow(1f - at.Position.Length(), 2f)) })
            .Scaled(radius).Turned(90f, 0f, 0f);

    public static void ShowLights(SceneObject root, Mesh lamps, Mesh halos)
    {
        root.AddChild("Lamps").Show(lamps, Shining).CastsShadows = false;
        root.AddChild("Halos").Show(halos, Sheer).CastsShadows = false;
    }

    public Lit At(float x, float y, float z, float turn = 0f) => Each(model => model.Turned(0f, turn, 0f).At(x, y, z));

    public Lit Mirrored() => Each(model => model.Mirrored());

    private Lit Each(Func<Model, Model> place) => new(place(Solid), place(Lamps), place(Halos));
}
