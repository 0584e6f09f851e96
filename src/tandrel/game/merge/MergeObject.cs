namespace Tandrel;

/// <summary>One row of the merge table: what a kind becomes with each partner.</summary>
public sealed record MergeObject(ObjectTyp objectType, MergeObjectResult[] results);
