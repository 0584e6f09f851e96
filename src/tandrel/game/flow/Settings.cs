namespace Tandrel;

/// <summary>Publishes the game's data records, so that any component can fetch one by its type.</summary>
public sealed class Settings : Component
{
    private static List<Record> references = [];

    private readonly Record[] _references = [];

    public Record[] References { init => _references = value; }

    // Others look their records up as they are created.
    public override int CreationOrder => -500;

    /// <summary>The first record of exactly this type; one of a derived type does not count.</summary>
    public static T? GetReference<T>()
        where T : Record => (T?)references.Find(record => record.GetType() == typeof(T));

    protected override void OnCreated() => references = [.. _references];
}
