namespace Content.Art;

/// <summary>The finishes that models share; their colours come from their vertices.</summary>
public static class Materials
{
    /// <summary>Polished plastic, for characters and things to grab.</summary>
    public static readonly Material Toy = new() { Gloss = 0.7f };

    /// <summary>For scenery.</summary>
    public static readonly Material Matte = new() { Gloss = 0.15f };

    /// <summary>Lamps, flames and whatever else shines by itself.</summary>
    public static readonly Material Glow = new() { Unlit = true };
}
