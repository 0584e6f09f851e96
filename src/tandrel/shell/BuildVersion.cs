namespace Kestrov;

/// <summary>The build number that the settings popup shows after the version.</summary>
public sealed class BuildVersion : Record
{
    public const string RESOURCE_PATH = "Kestrov/BuildVersion";

    public string value = "0";
}
