namespace Sorvi.Audio;

/// <summary>A base for a component of which there is one: found in the scenes, or else made and kept across loads.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                return _instance.Exists() ? _instance : _instance = Find() ?? CreateInstance();
            }
        }
    }

    // Asking for Instance here could make a new one in the middle of the shutdown.
    protected override void OnDestroyed() => applicationIsQuitting |= ((_instance ?? Scenes.Find<T>())?.Owner ?? Owner) == Owner;

    private static T? Find()
    {
        List<T> found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else if (found.Count == 1)
        {
            Log.Info($"[Singleton] Using instance already created: {found[0].Name}");
        }

        return found.FirstOrDefault();
    }

    private static T CreateInstance()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).Name}");
        holder.KeepAcrossLoads();
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{holder}' was created with "
            + $"{nameof(holder.KeepAcrossLoads)}.");
        return holder.Add<T>();
    }
}
