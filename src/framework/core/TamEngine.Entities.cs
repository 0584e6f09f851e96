namespace Tamrel.Core;

// The entity registry. Families are walked by index because a node listener may ask for a new node list.
public static partial class TamEngine
{
    public static void AddEntity(TamEntity aEntity)
    {
        TellFamilies(aEntity, static (family, entity) => family.EntityAdded(entity));
        aEntity.EventComponentAdded += OnComponentAdded;
        aEntity.EventComponentRemoved += OnComponentRemoved;
        Current._entities.Add(aEntity);
        aEntity.OnAddedToEngine();
    }

    public static void RemoveEntity(TamEntity aEntity)
    {
        TellFamilies(aEntity, static (family, entity) => family.EntityRemoved(entity));
        aEntity.EventComponentAdded -= OnComponentAdded;
        aEntity.EventComponentRemoved -= OnComponentRemoved;
        Current._entities.Remove(aEntity);
        aEntity.OnRemovedFromEngine();
    }

    public static void AddEntity(SceneObject aObject, bool aIncludeChildren = false) =>
        AddEntity(aObject.Transform, aIncludeChildren);

    /// <summary>Registers an active object's entity. The search for children stops at any object that is not one.</summary>
    public static void AddEntity(Transform aTransform, bool aIncludeChildren = false)
    {
        if (!aTransform.Owner.Active || aTransform.Owner.Get<TamEntity>() is not { } entity)
        {
            return;
        }

        AddEntity(entity);
        for (int i = 0; aIncludeChildren && i < aTransform.Children.Count; i++)
        {
            AddEntity(aTransform.Children[i], true);
        }
    }

    public static void AddEntitiesFromHierarchy(string aTransformName) => VisitEntitiesBelow(aTransformName, AddEntity);

    /// <summary>Registers every entity below the parent, leaving out inactive branches and the parent itself.</summary>
    public static void AddEntitiesFromHierarchy(Transform aParent) => VisitEntitiesBelow(aParent, AddEntity);

    public static void RemoveEntitiesFromHierarchy(string aTransformName) => VisitEntitiesBelow(aTransformName, RemoveEntity);

    public static void RemoveEntitiesFromHierarchy(Transform aParent) => VisitEntitiesBelow(aParent, RemoveEntity);

    /// <summary>The live list of nodes of that type, shared by everyone who asks.</summary>
    public static TamNodeList<T> GetNodes<T>() where T : class, new()
    {
        var state = Current;
        if (state._families.TryGetValue(typeof(T), out var known))
        {
            return ((IFamily<T>)known).Nodes;
        }

        var family = new TamFamily<T>();
        state._families.Add(typeof(T), family);
        foreach (var entity in state._entities)
        {
            family.EntityAdded(entity);
        }

        return family.Nodes;
    }

    /// <summary>Says that the caller is done with a list. It stays live, since others may hold the same one.</summary>
    public static void ReleaseNodes<T>(TamNodeList<T> aNodes)
    {
    }

    public static void OnComponentAdded(TamEntity aEntity, Type aComponent) =>
        TellFamilies((aEntity, aComponent), static (family, change) => family.ComponentAdded(change.aEntity, change.aComponent));

    public static void OnComponentRemoved(TamEntity aEntity, Type aComponent) =>
        TellFamilies(
            (aEntity, aComponent), static (family, change) => family.ComponentRemoved(change.aEntity, change.aComponent));

    private static void TellFamilies<T>(T aNews, Action<IFamily, T> aTell)
    {
        var families = Current._families;
        for (int i = 0; i < families.Count; i++)
        {
            aTell(families.GetAt(i).Value, aNews);
        }
    }

    private static void VisitEntitiesBelow(string aName, Action<TamEntity> aVisit)
    {
        var parent = Scenes.FindObject(aName);
        TDebug.Assert(parent is null, $"Can't find `{aName}` object on scene.");
        if (parent is not null)
        {
            VisitEntitiesBelow(parent.Transform, aVisit);
        }
    }

    private static void VisitEntitiesBelow(Transform aParent, Action<TamEntity> aVisit)
    {
        for (int i = 0; i < aParent.Children.Count; i++)
        {
            var child = aParent.Children[i];
            if (!child.Owner.Active)
            {
                continue;
            }

            if (child.Owner.Get<TamEntity>() is { } entity)
            {
                aVisit(entity);
            }

            VisitEntitiesBelow(child, aVisit);
        }
    }
}
