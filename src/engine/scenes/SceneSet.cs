/*
 * Holds a world's open scenes and builds new ones from named recipes. A load has two halves: Build
 * fills a scene that is not open yet, then Wake closes what it replaces, opens it and hands its
 * roots to the lifecycle. Load does both at once; LoadAsync queues them as the two steps of an
 * operation, which Advance moves on from the front of the queue.
 */
namespace Engine;

/// <summary>The scenes that a world knows, those that are open, and the loads under way.</summary>
internal sealed class SceneSet
{
    private readonly Lifecycle _lifecycle;
    private readonly Queue<SceneOperation> _operations = [];
    /// <summary>
    /// Set only while a recipe runs, so that parentless objects join the scene being built instead
    /// of the active one.
    /// </summary>
    private Scene? _building;

    public SceneSet(Lifecycle lifecycle)
    {
        _lifecycle = lifecycle;
        Active = new Scene("Untitled") { IsLoaded = true };
        Open = [Active];
    }

    public event Action<Scene, Scene>? ActiveChanged;

    public OrderedDictionary<string, Action<Scene>> Recipes { get; } = [];

    public List<Scene> Open { get; }

    public Scene Persistent { get; } = new("Persistent") { IsLoaded = true };

    public Scene Active { get; private set; }

    public Scene HomeOfNewObjects => _building ?? Active;

    public void Activate(Scene scene)
    {
        Scene previous = Active;
        // The throw comes before the assignment, so a refused scene leaves Active as it was.
        Active = scene.IsLoaded ? scene : throw new InvalidOperationException($"The scene \"{scene.Name}\" is not loaded.");
        if (previous != scene)
        {
            Guarded.Run(() => ActiveChanged?.Invoke(previous, scene));
        }
    }

    public Scene Load(string name, SceneLoadMode mode) => Wake(Build(name), mode);

    public SceneOperation LoadAsync(string name, SceneLoadMode mode)
    {
        Scene? built = null;
        // If Build throws, built stays null and the second step wakes nothing.
        return Enqueue(() => built = Build(name), () => _ = built is null ? null : Wake(built, mode));
    }

    /// <summary>
    /// The name is looked up when the operation finishes, so a load queued earlier can be unloaded
    /// by a later call.
    /// </summary>
    public SceneOperation UnloadAsync(string name) => Enqueue(() => { }, () => Unload(
        Open.Find(scene => scene.Name == name) ?? throw new InvalidOperationException($"The scene \"{name}\" is not loaded.")));

    /// <summary>Operations take turns, so one that is held back holds those behind it.</summary>
    public void Advance()
    {
        if (_operations.TryPeek(out SceneOperation? operation))
        {
            operation.Advance();
            if (operation.IsDone)
            {
                _operations.Dequeue();
            }
        }
    }

    public void CloseAll()
    {
        for (int i = Open.Count - 1; i >= 0; i--)
        {
            Empty(Open[i]);
        }

        Empty(Persistent);
    }

    private SceneOperation Enqueue(Action prepare, Action finish)
    {
        var operation = new SceneOperation(prepare, finish);
        _operations.Enqueue(operation);
        return operation;
    }

    private Scene Build(string name)
    {
        if (!Recipes.TryGetValue(name, out Action<Scene>? recipe))
        {
            throw new InvalidOperationException($"There is no scene named \"{name}\".");
        }

        Scene scene = _building = new Scene(name);
        try
        {
            recipe(scene);
            return scene;
        }
        catch
        {
            // Clears what the recipe made before it failed. _building is still set here, so
            // objects made during the clearing land in this scene and go too.
            Empty(scene);
            throw;
        }
        finally
        {
            _building = null;
        }
    }

    private Scene Wake(Scene scene, SceneLoadMode mode)
    {
        // The active scene goes last, because it is home to whatever the others make as they go.
        Scene[] replaced = mode == SceneLoadMode.Single ? [.. Open.OrderBy(open => open == Active)] : [];
        // The array is a copy, because Close removes each scene from Open.
        Array.ForEach(replaced, Close);
        Open.Add(scene);
        scene.IsLoaded = true;
        if (mode == SceneLoadMode.Single)
        {
            Activate(scene);
        }

        // Waking comes after activation, so in Single mode whatever the roots create joins the new
        // scene.
        _lifecycle.Refresh([.. scene.RootList]);
        return scene;
    }

    private void Unload(Scene scene)
    {
        Close(scene);
        if (Active == scene)
        {
            // Persistent is never in Open and starts loaded, so Activate accepts it when no scene
            // is left.
            Activate(Open.FirstOrDefault() ?? Persistent);
        }
    }

    private void Close(Scene scene)
    {
        Empty(scene);
        scene.IsLoaded = false;
        Open.Remove(scene);
    }

    private void Empty(Scene scene)
    {
        // A component may make one more object as it goes.
        while (scene.RootList.Count > 0)
        {
            _lifecycle.Remove([.. scene.RootList]);
        }
    }
}
