namespace Tamrel.Core;

/// <summary>One entry of a scenario's lists: a system and the priority it was added with.</summary>
public class TamPriorityPair<T>(T aSystem, int aPriority)
{
    public T System { get; set; } = aSystem;

    public int Priority { get; set; } = aPriority;
}
