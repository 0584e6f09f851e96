/*
 * Links a scene object's components to the framework's node families. TamEngine subscribes to the
 * component events when it registers the entity, and passes each change on to the families, which
 * query Has and Get to decide on membership and fill their nodes. Components must therefore come
 * and go through Add and Remove here, since those raise the events.
 */
namespace Tamrel.Core;

/// <summary>Makes a scene object an entity: once registered, its components decide which node lists it appears in.</summary>
public class TamEntity : Component
{
    public delegate void ComponentChangeDelegate(TamEntity aEntity, Type aComponentType);

    public delegate void EntityDelegate(TamEntity aEntity);

    public event ComponentChangeDelegate? EventComponentAdded;

    public event ComponentChangeDelegate? EventComponentRemoved;

    public event EntityDelegate? EventEntityAddedToEngine;

    public event EntityDelegate? EventEntityRemovedFromEngine;

    public bool IsAddedToEngine { get; private set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool Has(Type aType) => Get(aType) is not null;

    public bool Has<T>() => Has(typeof(T));

    /// <summary>
    /// Matches subclasses and interface implementations too, and returns the first match in the
    /// owner's component order, or null.
    /// </summary>
    public Component? Get(Type aType)
    {
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (aType.IsInstanceOfType(components[i]))
            {
                return components[i];
            }
        }

        return null;
    }

    public T Add<T>() where T : Component, new()
    {
        var component = Owner.Add<T>();
        EventComponentAdded?.Invoke(this, typeof(T));
        return component;
    }

    public Component Remove(Component aComponent)
    {
        // Destruction comes before the event, so listeners hear of the removal once
        // DestroyComponent has run. The type they get is the component's runtime type.
        DestroyComponent(aComponent);
        EventComponentRemoved?.Invoke(this, aComponent.GetType());
        return aComponent;
    }

    public T? Remove<T>() where T : Component => Get<T>() is { } component ? (T)Remove(component) : null;

    /// <summary>
    /// TamEngine calls this last, after telling the families and listing the entity. The flag is
    /// set before the event, so listeners already read it as true.
    /// </summary>
    public void OnAddedToEngine()
    {
        IsAddedToEngine = true;
        EventEntityAddedToEngine?.Invoke(this);
    }

    public void OnRemovedFromEngine()
    {
        IsAddedToEngine = false;
        EventEntityRemovedFromEngine?.Invoke(this);
    }

    protected virtual void DestroyComponent(Component aComponent) => aComponent.Destroy();
}
