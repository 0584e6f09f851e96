namespace Tandrel.Services;

/// <summary>The component through which a pool talks to one of its instances.</summary>
public interface IPoolObject
{
    SceneObject SceneObject { get; }

    /// <summary>The GUID of the asset it was last spawned as; null before its first spawn.</summary>
    string? ElementID { get; }

    /// <summary>Records the GUID and lets the pool place the object through <paramref name="actionAfterInit"/>.</summary>
    void OnObjectSpawn(string elementID, Action<SceneObject>? actionAfterInit);

    void OnObjectDestroy();

    /// <summary>Ends its use: the object goes inactive and back to the pool.</summary>
    void OnObjectReset();

    /// <summary>Hides a prewarmed instance and resets it at the end of the frame.</summary>
    void OnPrewarmAndReset();
}
