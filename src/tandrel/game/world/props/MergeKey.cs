namespace Tandrel;

/// <summary>The key of a cage. The cage does the work.</summary>
public sealed class MergeKey : MergeBase;
