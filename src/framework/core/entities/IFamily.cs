namespace Tamrel.Core;

/// <summary>Hears of every change to the registered entities.</summary>
public interface IFamily
{
    void ComponentAdded(TamEntity aEntity, Type aComponentType);

    void ComponentRemoved(TamEntity aEntity, Type aComponentType);

    void EntityAdded(TamEntity aEntity);

    void EntityRemoved(TamEntity aEntity);
}

/// <summary>A family that lists its members as nodes of one type.</summary>
public interface IFamily<T> : IFamily
{
    TamNodeList<T> Nodes { get; }
}
