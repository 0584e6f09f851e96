namespace Kestrov;

/// <summary>A decision that only announces itself, for trying a test out.</summary>
public sealed class DecisionA : Decision
{
    public override void Execute() => TDebug.Log("Test decision A.");
}
