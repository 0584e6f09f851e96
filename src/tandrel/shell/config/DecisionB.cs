namespace Kestrov;

/// <summary>The counterpart of <see cref="DecisionA"/>.</summary>
public sealed class DecisionB : Decision
{
    public override void Execute() => TDebug.Log("Test decision B.");
}
