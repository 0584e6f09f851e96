namespace Tamrel.Core;

/// <summary>A per-frame system with nothing to do until a subclass overrides it.</summary>
public class TamSimpleSystem : ISystem, IExecuteSystem
{
    /// <summary>The scenario that runs this system, for subclasses that want to keep it; the framework never sets it.</summary>
    public TamBaseScenario? Engine { get; set; }

    public int Priority { get; set; }

    public virtual void AddedToEngine()
    {
    }

    public virtual void RemovedFromEngine()
    {
    }

    public virtual void Execute()
    {
    }
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the component.</summary>
public class TamSimpleSystem<T1> : TamNodeSystem<TamNode<T1>>
{
    public virtual void UpdateNode(T1 aComp1)
    {
    }

    protected sealed override void Visit(TamNode<T1> aNode) =>
        UpdateNode(aNode.Component1);
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the two components.</summary>
public class TamSimpleSystem<T1, T2> : TamNodeSystem<TamNode<T1, T2>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2)
    {
    }

    protected sealed override void Visit(TamNode<T1, T2> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2);
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the three components.</summary>
public class TamSimpleSystem<T1, T2, T3> : TamNodeSystem<TamNode<T1, T2, T3>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3)
    {
    }

    protected sealed override void Visit(TamNode<T1, T2, T3> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3);
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the four components.</summary>
public class TamSimpleSystem<T1, T2, T3, T4> : TamNodeSystem<TamNode<T1, T2, T3, T4>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4)
    {
    }

    protected sealed override void Visit(TamNode<T1, T2, T3, T4> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3, aNode.Component4);
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the five components.</summary>
public class TamSimpleSystem<T1, T2, T3, T4, T5> : TamNodeSystem<TamNode<T1, T2, T3, T4, T5>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4, T5 aComp5)
    {
    }

    protected sealed override void Visit(TamNode<T1, T2, T3, T4, T5> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3, aNode.Component4, aNode.Component5);
}

/// <summary>Calls <c>UpdateNode</c> each frame for every entity that has the six components.</summary>
public class TamSimpleSystem<T1, T2, T3, T4, T5, T6> : TamNodeSystem<TamNode<T1, T2, T3, T4, T5, T6>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4, T5 aComp5, T6 aComp6)
    {
    }

    protected sealed override void Visit(TamNode<T1, T2, T3, T4, T5, T6> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3, aNode.Component4, aNode.Component5, aNode.Component6);
}
