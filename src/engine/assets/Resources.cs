namespace Engine;

/// <summary>Templates, records and data by path: content registers them and behaviour asks for them.</summary>
public static class Resources
{
    public static IReadOnlyList<string> Paths => Entries.Keys;

    private static OrderedDictionary<string, Lazy<object>> Entries => World.Current.Service<Catalogue>().Entries;

    /// <summary>The resource is made when it is first loaded, and kept.</summary>
    public static void Register(string path, Func<object> create) => Entries[path] = new Lazy<object>(() => Make(create));

    /// <summary>Null when nothing of that type has the path.</summary>
    public static T? Load<T>(string path) where T : class =>
        Entries.TryGetValue(path, out Lazy<object>? entry) ? entry.Value as T : null;

    internal static object Make(Func<object> create)
    {
        object made = create();
        return made is Record record ? Record.Wake(record) : made;
    }

    private sealed class Catalogue : WorldService
    {
        public OrderedDictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
