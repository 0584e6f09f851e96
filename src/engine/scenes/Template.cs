namespace Engine;

/// <summary>
/// A recipe for an object. Each instance is built complete while inactive and woken afterwards, so its components
/// find every field set and every sibling in place when they are created.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>An instance under a parent, or in the active scene, with the local pose that the recipe gives it.</summary>
    /// <param name="adjust">Runs after the recipe and before the instance wakes.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? adjust = null)
    {
        SceneObject instance = Build(parent, adjust);
        instance.FinishBuilding();
        return instance;
    }

    /// <summary>An instance at a place in the world; without a rotation it keeps the recipe's.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        SceneObject instance = Build(parent);
        instance.Transform.SetPose(position, rotation ?? instance.Transform.Rotation);
        instance.FinishBuilding();
        return instance;
    }

    /// <summary>This recipe followed by further steps.</summary>
    public Template Variant(string variantName, Action<SceneObject> adjust) => new(variantName, build + adjust);

    public override string ToString() => name;

    private SceneObject Build(Transform? parent, Action<SceneObject>? adjust = null)
    {
        var instance = new SceneObject(name, parent, held: true);
        try
        {
            build(instance);
            adjust?.Invoke(instance);
            return instance;
        }
        catch
        {
            instance.Destroy();
            throw;
        }
    }
}
