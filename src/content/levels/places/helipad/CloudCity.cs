namespace Content.Levels;

/// <summary>The tops of towers, and the sea of cloud that they stand in.</summary>
public static class CloudCity
{
    private const float Storey = 3.2f;

    /// <summary>Standing on the origin, stepped in toward a crown, with the lamps lit in some of its windows.</summary>
    public static Model Tower(float width, int storeys, Color wall, RandomSource random)
    {
        float height = storeys * Storey;
        float upper = width * 0.68f;
        Model crown = random.Range(0, 3) switch
        {
            0 => Shapes.Dome(upper * 0.45f, Palette.Butter, 12),
            1 => Shapes.Cone(upper * 0.62f, 0f, upper, Palette.Terracotta, 0f, 4).Turned(0f, 45f, 0f),
            _ => Shapes.Block(upper * 0.55f, 2.5f, upper * 0.55f, wall, 0f),
        };
        return
        [
            Tier(width, storeys, wall, random),
            Tier(upper, 2, wall, random).At(0f, height, 0f),
            Model.Group([crown, Shapes.Cone(0.25f, 0.05f, upper + 3f, Palette.Trim, 0f, 4)])
                .At(0f, height + 2f * Storey + 0.3f, 0f),
        ];
    }

    /// <summary>A heap of billows on the origin, about three times as wide as its size.</summary>
    public static Model Billows(float size, Color lit, Color shaded, RandomSource random)
    {
        Model billow = Shapes.Dome(1f, lit, 12).Painted(point => Color.Lerp(shaded, lit, point.Y));
        return Model.Group([billow, billow.Scaled(0.68f).At(1f, 0f, 0.3f), billow.Scaled(0.55f).At(-1f, 0f, 0.45f)])
            .Turned(0f, random.Range(-30f, 30f), 0f).Scaled(size, size * 0.7f, size);
    }

    private static Model Tier(float width, int storeys, Color wall, RandomSource random)
    {
        int bays = Math.Max((int)(width / 2.4f), 2);
        Model dark = Shapes.Plate(Outlines.Rectangle(1.2f, 1.9f), wall * new Color(0.72f, 0.7f, 0.9f));
        Model lit = dark.Painted(Palette.Lamplight);
        Model Front() => Model.Repeat(bays * storeys, i => (random.Value < 0.4f ? lit : dark)
            .At((width - 0.8f) * ((i % bays + 0.5f) / bays - 0.5f), (i / bays + 0.5f) * Storey, width / 2f + 0.1f));
        return
        [
            Shapes.Block(width, storeys * Storey, width, wall, 0.3f),
            Shapes.Box(width + 0.7f, 0.6f, width + 0.7f, Palette.Trim, 0f).At(0f, storeys * Storey, 0f),
            Front(),
            Front().Turned(0f, -90f, 0f),
        ];
    }
}
