namespace Engine.Text;

/// <summary>A glyph and where its origin lies in a text, in ems, y up.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin);
