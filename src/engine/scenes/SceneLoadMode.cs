namespace Engine;

/// <summary>What a load does with the scenes that are open.</summary>
public enum SceneLoadMode
{
    /// <summary>Joins them.</summary>
    Additive,

    /// <summary>Replaces them, and becomes the active scene.</summary>
    Single,
}
