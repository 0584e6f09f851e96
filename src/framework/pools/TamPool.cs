/*
 * Finds pools by name and passes requests on to them. Add creates a holder object for a preset
 * item and appends its pool to the list, as PoolLoad does step by step after setting the parent.
 * The Get overloads all narrow down to the one that takes only a name, then set the pose or look
 * up a component on the result. The list and the parent live in a service of the current world,
 * not in static fields.
 */
namespace Tamrel.Pools;

/// <summary>The registry of pools. It hands out instances by template name; the first pool of a name wins.</summary>
public static class TamPool
{
    /// <summary>
    /// Looked up on each access, so the pools seen are those of whichever world is current at that
    /// moment.
    /// </summary>
    private static State Current => World.Current.Service<State>();

    /// <summary>Sets where the pools added from now on keep their instances.</summary>
    public static void SetParent(Transform? aParent) => Current._parent = aParent;

    public static void Add(TamPoolPreset.Item aSource)
    {
        // Without a parent that still exists, the holder is created with none.
        var holder = new SceneObject(aSource.template.Name, Current._parent.Exists() ? Current._parent : null);
        // Names are not checked for duplicates. A second pool of the same name is still listed by
        // GetPoolNames, but a search by name stops at the first.
        Current._pools.Add(new TamPoolContainer(aSource, holder.Transform));
    }

    public static string[] GetPoolNames() => [.. Current._pools.Select(pool => pool.name)];

    public static string[] GetPoolNames<T>() where T : class =>
        [.. Current._pools.Where(pool => pool.Has<T>()).Select(pool => pool.name)];

    /// <summary>
    /// A linear search with an exact, case-sensitive match; null if no pool has the name.
    /// </summary>
    public static TamPoolContainer? GetContainer(string aName) => Current._pools.Find(pool => pool.name == aName);

    public static SceneObject? Get(string aName)
    {
        if (GetContainer(aName) is { } pool)
        {
            // Null can also come from the pool itself, and then no warning is logged here.
            return pool.Get()?.Owner;
        }

        TDebug.Editor.Warning($"Can't find the `{aName}` in the pool!", nameof(TamPool));
        return null;
    }

    /// <summary>Without a rotation the instance keeps the one it has.</summary>
    public static SceneObject? Get(string aName, Vector3 aPosition, Quaternion? aRotation = null)
    {
        var instance = Get(aName);
        // With no instance the whole call is skipped, including the argument that reads its
        // rotation.
        instance?.Transform.SetPose(aPosition, aRotation ?? instance.Transform.Rotation);
        return instance;
    }

    public static T? Get<T>(string aName) where T : class => Get(aName)?.Get<T>();

    public static T? Get<T>(string aName, Vector3 aPosition, Quaternion? aRotation = null) where T : class =>
        Get(aName, aPosition, aRotation)?.Get<T>();

    /// <summary>
    /// The enum member's name must equal the pool's name exactly, so a renamed member no longer
    /// finds its pool.
    /// </summary>
    public static SceneObject? Get(Enum aEnumName) => Get(aEnumName.ToString());

    public static SceneObject? Get(Enum aEnumName, Vector3 aPosition, Quaternion? aRotation = null) =>
        Get(aEnumName.ToString(), aPosition, aRotation);

    public static T? Get<T>(Enum aEnumName) where T : class => Get<T>(aEnumName.ToString());

    public static T? Get<T>(Enum aEnumName, Vector3 aPosition, Quaternion? aRotation = null) where T : class =>
        Get<T>(aEnumName.ToString(), aPosition, aRotation);

    public static void DebugInfo()
    {
        // Pools that never had to grow are left out, so no output means that none did.
        foreach (var pool in Current._pools.Where(pool => pool.GrowCount > 0))
        {
            TDebug.LogForce($"Pool `{pool.name}` grew by {pool.GrowCount}", nameof(TamPool));
        }
    }

    private sealed class State : WorldService
    {
        internal readonly List<TamPoolContainer> _pools = [];
        /// <summary>
        /// Null until SetParent is called; read by Add only, so a change does not move existing
        /// holders.
        /// </summary>
        internal Transform? _parent;
    }
}
