using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What objects, their transforms and their components share: they can be gone, and can find components.</summary>
public abstract class SceneElement
{
    /// <summary>The object that this is, or is a piece of.</summary>
    public abstract SceneObject Owner { get; }

    /// <summary>Removed for good. Ask <see cref="SceneElementExtensions.Exists"/>, which also covers null.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>The object's first component of a type, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Owner.Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of a type on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        List<Transform> children = Owner.Transform.ChildList;
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Owner.Active)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of a type on the object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Transform child in Owner.Transform.ChildList)
        {
            if (includeInactive || child.Owner.Active)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }
}
