namespace Engine;

/// <summary>Loads and unloads the current world's scenes, and finds things in them.</summary>
public static class Scenes
{
    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveChanged
    {
        add => Set.ActiveChanged += value;
        remove => Set.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects without a parent join.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Activate(value);
    }

    public static IReadOnlyList<Scene> Loaded => Set.Open;

    /// <summary>The names that can be loaded, in the order they were registered.</summary>
    public static IReadOnlyList<string> Registered => Set.Recipes.Keys;

    public static int LiveObjectCount => World.Current.Lifecycle.LiveObjects;

    private static SceneSet Set => World.Current.Scenes;

    /// <summary>Names a recipe. Whatever it makes without a parent joins the scene, and all of it wakes together.</summary>
    public static void Register(string name, Action<Scene> build) => Set.Recipes[name] = build;

    /// <summary>Loads before returning, for a host's first scene.</summary>
    public static Scene Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Set.Load(name, mode);

    /// <summary>An unknown name is logged as an error, and the operation ends with nothing loaded.</summary>
    public static SceneOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive) => Set.LoadAsync(name, mode);

    public static SceneOperation UnloadAsync(string name) => Set.UnloadAsync(name);

    public static Scene? GetLoaded(string name) => Set.Open.Find(scene => scene.Name == name);

    /// <summary>The first component of a type in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots(includeInactive))
        {
            root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object with a name.</summary>
    public static SceneObject? FindObject(string name) =>
        Roots(includeInactive: false).SelectMany(ActiveBranch).FirstOrDefault(candidate => candidate.Name == name);

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Set.Open.Append(Set.Persistent).SelectMany(scene => scene.RootList)
            .Where(root => includeInactive || root.IsActiveInHierarchy);

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject top) =>
        top.Active ? top.Transform.Children.SelectMany(child => ActiveBranch(child.Owner)).Prepend(top) : [];
}
