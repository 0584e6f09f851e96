namespace Engine;

/// <summary>Authored data that lives outside any scene: settings, tables, saved variables.</summary>
public abstract class Record
{
    private bool _awake;

    public string Name { get; init; } = "";

    /// <summary>Tells a record whose fields are set that it is in use, until the world ends. Loading one does this too.</summary>
    public static T Wake<T>(T record) where T : Record
    {
        if (!record._awake)
        {
            record._awake = true;
            World.Current.Service<AwakeRecords>().Records.Add(record);
            Guarded.Run(record.OnEnabled);
        }

        return record;
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    private sealed class AwakeRecords : WorldService
    {
        public List<Record> Records { get; } = [];

        protected internal override void Close()
        {
            foreach (Record record in Records)
            {
                record._awake = false;
                Guarded.Run(record.OnDisabled);
            }
        }
    }
}
