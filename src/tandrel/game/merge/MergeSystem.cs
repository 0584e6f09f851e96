namespace Tandrel;

/// <summary>One row of the older merge table.</summary>
public sealed record MergeSystem(ObjectTyp objectA, ObjectTyp objectB, Template? result, string name = "Name");
