namespace Tamrel.Core;

/// <summary>Recycles nodes, last in, first out.</summary>
public class TamNodePool<T> where T : new()
{
    private readonly Stack<T> _availList = new();

    public void Add(T aNode) => _availList.Push(aNode);

    public T Get() => _availList.TryPop(out var node) ? node : new T();
}
