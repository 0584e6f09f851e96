namespace Tamrel.Core;

/// <summary>The ordinary scenario: use it as it is, or derive from it to group systems of one kind.</summary>
public class TamScenario(string aName) : TamBaseScenario(aName);
