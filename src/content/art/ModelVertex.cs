namespace Content.Art;

/// <summary>A vertex of a model. The colour's alpha is how open to the sky it is.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Color Color, BoneWeight Bones = default)
{
    /// <summary>A new colour under the same shade.</summary>
    public ModelVertex Painted(Color color) => this with { Color = color.WithAlpha(Color.A) };

    public ModelVertex Shaded(float openness) => this with { Color = Color.WithAlpha(Color.A * openness) };
}
