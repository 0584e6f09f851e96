using Tamrel.Json;

namespace Kestrov;

/// <summary>Keeps the one shared <see cref="NameGenerator"/>, reading only as many lists as have been asked for.</summary>
public static class NameGeneratorLoader
{
    private static NameGenerator? _generator;
    private static bool _isFull;

    /// <summary>A generator that knows at least the plain names.</summary>
    public static NameGenerator GetLite() => _generator ??= new NameGenerator(Read(LoadData().names), null, null, null);

    public static NameGenerator GetFull()
    {
        if (_generator is null || !_isFull)
        {
            var data = LoadData();
            _generator = new NameGenerator(Read(data.names), Read(data.firstNames), Read(data.middleNames), Read(data.places));
            _isFull = true;
        }

        return _generator;
    }

    private static NameData LoadData() => Resources.Load<NameData>(NameData.RESOURCE_PATH)!;

    private static TamJSONArray? Read(DataAsset aDocument) => TamJSON.LoadFromAsStream(aDocument)["content"]?["names"]?.AsArray;
}
