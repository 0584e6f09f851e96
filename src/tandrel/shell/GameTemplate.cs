namespace Kestrov;

/// <summary>The shell's name and version, as the start banner shows them.</summary>
public static class GameTemplate
{
    public const string Name = "Game Template";
    public const string Version = "1.3.2";
}
