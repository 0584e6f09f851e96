using Tamrel.Json;

namespace Kestrov;

/// <summary>Keeps the one shared <see cref="NameGenerator"/>, reading only as many lists as have been asked for.</summary>
public static class NameGeneratorLoader
{
    private static RunState Run => World.Current.Service<RunState>();

    /// <summary>A generator that knows at least the plain names.</summary>
    public static NameGenerator GetLite() => Run._generator ??= new NameGenerator(Read(LoadData().names), null, null, null);

    public static NameGenerator GetFull()
    {
        if (Run._generator is null || !Run._isFull)
        {
            var data = LoadData();
            Run._generator = new NameGenerator(
                Read(data.names), Read(data.firstNames), Read(data.middleNames), Read(data.places));
            Run._isFull = true;
        }

        return Run._generator;
    }

    private static NameData LoadData() => Resources.Load<NameData>(NameData.RESOURCE_PATH)!;

    private static TamJSONArray? Read(DataAsset aDocument) => TamJSON.LoadFromAsStream(aDocument)["content"]?["names"]?.AsArray;

    // The lists come from the world's resources, so a new world reads its own.
    private sealed class RunState : WorldService
    {
        public NameGenerator? _generator;
        public bool _isFull;
    }
}
