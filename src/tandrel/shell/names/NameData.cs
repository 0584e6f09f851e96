namespace Kestrov;

/// <summary>Four documents in the tagged byte form, each with its list at <c>content.names</c>.</summary>
public sealed class NameData : Record
{
    public const string RESOURCE_PATH = "Kestrov/NameData";

    public DataAsset names = null!;
    public DataAsset firstNames = null!;
    public DataAsset middleNames = null!;
    public DataAsset places = null!;
}
