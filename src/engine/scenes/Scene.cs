namespace Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built or held back, and once it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a root object of this scene.</summary>
    public SceneObject Add(string name, Vector3 position = default)
    {
        var root = new SceneObject(name);
        root.Transform.LocalPosition = position;
        root.MoveTo(this);
        return root;
    }

    public override string ToString() => Name;
}
