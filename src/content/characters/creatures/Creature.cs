namespace Content.Characters;

/// <summary>The recipe of one merged creature, in the colours of the parents that it was given.</summary>
internal abstract class Creature
{
    /// <summary>What it is drawn with. Each is made when first asked for, which any thread may do.</summary>
    public abstract Mesh[] Meshes { get; }

    public abstract void Build(SceneObject root);
}
