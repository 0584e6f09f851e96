namespace Tamrel.Core;

/// <summary>A view of one entity. Every public property of a node type names a component that the entity must have.</summary>
public class TamNode
{
    public TamEntity Entity { get; set; } = null!;
}

/// <summary>A node over one component.</summary>
public class TamNode<T1> : TamNode
{
    public T1 Component1 { get; set; } = default!;
}

/// <summary>A node over two components.</summary>
public class TamNode<T1, T2> : TamNode<T1>
{
    public T2 Component2 { get; set; } = default!;
}

/// <summary>A node over three components.</summary>
public class TamNode<T1, T2, T3> : TamNode<T1, T2>
{
    public T3 Component3 { get; set; } = default!;
}

/// <summary>A node over four components.</summary>
public class TamNode<T1, T2, T3, T4> : TamNode<T1, T2, T3>
{
    public T4 Component4 { get; set; } = default!;
}

/// <summary>A node over five components.</summary>
public class TamNode<T1, T2, T3, T4, T5> : TamNode<T1, T2, T3, T4>
{
    public T5 Component5 { get; set; } = default!;
}

/// <summary>A node over six components.</summary>
public class TamNode<T1, T2, T3, T4, T5, T6> : TamNode<T1, T2, T3, T4, T5>
{
    public T6 Component6 { get; set; } = default!;
}
