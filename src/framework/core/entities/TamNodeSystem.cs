namespace Tamrel.Core;

/// <summary>Visits every node of one type each frame, last to first, so that a visit may unregister its entity.</summary>
public abstract class TamNodeSystem<TNode> : TamSimpleSystem where TNode : class, new()
{
    private TamNodeList<TNode>? _nodes;

    public override void AddedToEngine() => _nodes = TamEngine.GetNodes<TNode>();

    public override void RemovedFromEngine()
    {
        if (_nodes is not null)
        {
            TamEngine.ReleaseNodes(_nodes);
            _nodes = null;
        }
    }

    public override void Execute()
    {
        if (_nodes is null)
        {
            return;
        }

        foreach (var node in _nodes.Backwards())
        {
            Visit(node);
        }
    }

    protected abstract void Visit(TNode aNode);
}
