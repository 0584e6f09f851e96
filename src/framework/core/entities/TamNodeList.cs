using PendingChange = Tamrel.Core.TamBaseScenario.PendingChange;

namespace Tamrel.Core;

/// <summary>The live nodes of one type. Walk it backwards, or lock it, if entities may leave meanwhile.</summary>
public class TamNodeList<T>
{
    public delegate void NodeChangeDelegate(T aNode);

    private readonly List<T> _nodes = [];
    private readonly ChangeQueue<T> _pending;

    public TamNodeList() => _pending = new(Add, Remove);

    /// <summary>Raised just before the node is listed.</summary>
    public event NodeChangeDelegate? EventNodeAdded;

    /// <summary>Raised while the node is still listed.</summary>
    public event NodeChangeDelegate? EventNodeRemoved;

    public int Count => _nodes.Count;

    public bool IsLocked => _pending.IsLocked;

    public T this[int aIndex] => _nodes[aIndex];

    public void Add(T aNode)
    {
        if (!_pending.TryDefer(aNode, PendingChange.Add))
        {
            EventNodeAdded?.Invoke(aNode);
            _nodes.Add(aNode);
        }
    }

    public void Remove(T aNode)
    {
        if (!_pending.TryDefer(aNode, PendingChange.Remove))
        {
            EventNodeRemoved?.Invoke(aNode);
            _nodes.Remove(aNode);
        }
    }

    public void Lock() => _pending.Lock();

    public void Unlock() => _pending.Unlock();

    public void ApplyPending() => _pending.Apply();

    internal BackwardWalk<T> Backwards() => _nodes.Backwards();
}
