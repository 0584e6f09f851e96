namespace Engine;

/// <summary>Loads assets by reference, a frame after they are asked for, and keeps each until its last release.</summary>
public static class Assets
{
    private static Store Current => World.Current.Service<Store>();

    public static bool IsLoaded(AssetReference reference) => Current.Loaded.ContainsKey(reference.Guid);

    public static async Task<T> LoadAsync<T>(AssetReference reference) where T : class
    {
        Store store = Current;
        await Clock.NextFrame();
        (object asset, int users) = store.Loaded.TryGetValue(reference.Guid, out (object, int) held)
            ? held
            : (Resources.Make(reference.Create), 0);
        T wanted = asset as T ?? throw new InvalidOperationException($"The asset \"{reference.Guid}\" is no {typeof(T).Name}.");
        store.Loaded[reference.Guid] = (asset, users + 1);
        return wanted;
    }

    /// <summary>Gives back one load of an asset.</summary>
    public static void Release(AssetReference reference) => Current.Release(reference.Guid);

    /// <summary>Loads a template and instantiates it. The instance holds the load until it is destroyed.</summary>
    public static async Task<SceneObject> InstantiateAsync(AssetReference reference, Transform? parent = null)
    {
        Template template = await LoadAsync<Template>(reference);
        SceneObject instance = template.Instantiate(parent);
        Current.Instances.Add((instance, reference.Guid));
        return instance;
    }

    /// <summary>Destroys an instance that was made here; answers false, and leaves it, for any other object.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        bool known = Current.Instances.Exists(entry => entry.Instance == instance);
        if (known)
        {
            instance.Destroy();
        }

        return known;
    }

    private sealed class Store : WorldService
    {
        public Dictionary<string, (object Asset, int Users)> Loaded { get; } = [];
        public List<(SceneObject Instance, string Guid)> Instances { get; } = [];

        public void Release(string guid)
        {
            if (Loaded.Remove(guid, out (object Asset, int Users) held) && held.Users > 1)
            {
                Loaded[guid] = (held.Asset, held.Users - 1);
            }
        }

        protected internal override void Run(FramePhase phase)
        {
            for (int i = phase == FramePhase.Input ? Instances.Count - 1 : -1; i >= 0; i--)
            {
                if (Instances[i].Instance.IsDestroyed)
                {
                    Release(Instances[i].Guid);
                    Instances.RemoveAt(i);
                }
            }
        }
    }
}
