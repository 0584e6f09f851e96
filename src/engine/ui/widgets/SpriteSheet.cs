namespace Engine.UI;

/// <summary>The pictures that a sprite widget can choose from by name.</summary>
public sealed class SpriteSheet : Dictionary<string, SpriteArt>;
