namespace Tandrel;

/// <summary>One cell of the merge table: a partner's kind, and the template of the creature.</summary>
public sealed record MergeObjectResult(ObjectTyp objectType, Template result);
