namespace Kestrov;

/// <summary>A row of the configuration table: a plain value, or an A/B test with its decisions.</summary>
public struct ConfigItem
{
    public RemoteConfig.Kind kind;
    public string? name;

    /// <summary>The value of a configuration item, or the key of a test's default decision.</summary>
    public string? defaultValue;

    public string? comment;
    public bool isEditComment;
    public bool isOpened;
    public DecisionItem[]? decisions;
}
