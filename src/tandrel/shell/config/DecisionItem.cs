namespace Kestrov;

/// <summary>One arm of an A/B test.</summary>
public readonly record struct DecisionItem(string key, Decision decision);
