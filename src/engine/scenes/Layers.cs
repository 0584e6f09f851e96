namespace Engine;

/// <summary>The names of the 32 layers: a few are the engine's, and a game names the rest.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Ray casts pass through this layer unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 2;

    public const int UI = 5;

    private static string[] Names => World.Current.Service<LayerNames>().Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The empty text for a layer without a name.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    /// <summary>-1 when no layer has the name.</summary>
    public static int NumberOf(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);

    private sealed class LayerNames : WorldService
    {
        public string[] Names { get; } = ["Default", "", "Ignore_Raycast", "", "", "UI", .. Enumerable.Repeat("", Count - 6)];
    }
}
