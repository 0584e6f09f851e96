/*
 * Matches entities to a node type by reflection. The node type's public properties give the
 * required component types; an entity that has them all gets a node from the pool, filled and then
 * listed in Nodes. TamEngine reports entity and component changes, which all end in AddEntity or
 * RemoveEntity.
 */
using System.Reflection;

namespace Tamrel.Core;

/// <summary>Keeps one node for each entity that has every component the node type's properties name.</summary>
public class TamFamily<T>(TamNodePool<T>? aPool = null) : IFamily<T> where T : class, new()
{
    private readonly TamNodeList<T> _nodes = new();
    private readonly Dictionary<TamEntity, T> _entities = [];

    /// <summary>
    /// Inherited properties count, so TamNode's Entity is filled like a component. Property types
    /// must be distinct: a repeated one makes ToDictionary throw during construction.
    /// </summary>
    private readonly Dictionary<Type, PropertyInfo> _components =
        typeof(T).GetProperties(BindingFlags.Instance | BindingFlags.Public).ToDictionary(property => property.PropertyType);

    private readonly TamNodePool<T> _pool = aPool ?? new();

    public virtual TamNodeList<T> Nodes => _nodes;

    public virtual void ComponentAdded(TamEntity aEntity, Type aComponentType) => AddEntity(aEntity);

    public virtual void ComponentRemoved(TamEntity aEntity, Type aComponentType)
    {
        if (_components.ContainsKey(aComponentType))
        {
            RemoveEntity(aEntity);
        }
    }

    public virtual void EntityAdded(TamEntity aEntity) => AddEntity(aEntity);

    public virtual void EntityRemoved(TamEntity aEntity) => RemoveEntity(aEntity);

    public void AddEntity(TamEntity aEntity)
    {
        if (_entities.ContainsKey(aEntity) || !Qualifies(aEntity))
        {
            return;
        }

        var node = _pool.Get();
        _entities.Add(aEntity, node);
        // Filled before it is listed, so listeners see a complete node. Overwriting every public
        // property also clears what a recycled node held for its last entity.
        foreach (var (type, property) in _components)
        {
            property.SetValue(node, aEntity.Get(type));
        }

        _nodes.Add(node);
    }

    public void RemoveEntity(TamEntity aEntity)
    {
        // Entities that never qualified are reported here too, and are ignored.
        if (_entities.Remove(aEntity, out var node))
        {
            // Pooled last, or a listener that registers another entity would be handed the node that is still leaving.
            _nodes.Remove(node);
            _pool.Add(node);
        }
    }

    private bool Qualifies(TamEntity aEntity)
    {
        // A node type without public properties accepts every entity.
        foreach (var type in _components.Keys)
        {
            if (!aEntity.Has(type))
            {
                return false;
            }
        }

        return true;
    }
}
