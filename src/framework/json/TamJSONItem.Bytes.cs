namespace Tamrel.Json;

// The tagged byte form.
public partial class TamJSONItem
{
    /// <summary>False for the items that write nothing, which a container must not count either.</summary>
    internal virtual bool HasEncoding => false;

    public static TamJSONItem Deserialize(BinaryReader aReader)
    {
        var tag = (TamJSONBinaryTag)aReader.ReadByte();
        return tag switch
        {
            TamJSONBinaryTag.Array => ReadChildren(new TamJSONArray(), aReader, aHasKeys: false),
            TamJSONBinaryTag.Object => ReadChildren(new TamJSONObject(), aReader, aHasKeys: true),
            TamJSONBinaryTag.Value => new TamJSONData(aReader.ReadString()),
            TamJSONBinaryTag.IntValue => new TamJSONData(aReader.ReadInt32()),
            TamJSONBinaryTag.DoubleValue => new TamJSONData(aReader.ReadDouble()),
            TamJSONBinaryTag.BoolValue => new TamJSONData(aReader.ReadBoolean()),
            TamJSONBinaryTag.FloatValue => new TamJSONData(aReader.ReadSingle()),
            _ => throw new InvalidDataException($"TamJSON Deserialize: Unknown tag {tag}"),
        };
    }

    /// <summary>Reads one item and closes the stream, whether or not that succeeds.</summary>
    public static TamJSONItem LoadFromStream(Stream aStream)
    {
        using var reader = new BinaryReader(aStream);
        return Deserialize(reader);
    }

    public static TamJSONItem LoadFromFileAsStream(string aFileName) => LoadFromStream(File.OpenRead(aFileName));

    public static TamJSONItem LoadFromBase64(string aBase64) =>
        LoadFromStream(new MemoryStream(Convert.FromBase64String(aBase64)));

    public virtual void Serialize(BinaryWriter aWriter)
    {
    }

    public void SaveToStream(Stream aData) => aData.Write(ToBytes());

    public void SaveToFileAsStream(string aFileName) => SaveFile(aFileName, ToBytes());

    public string SaveToBase64() => Convert.ToBase64String(ToBytes());

    private static TamJSONItem ReadChildren(TamJSONItem aContainer, BinaryReader aReader, bool aHasKeys)
    {
        using var level = Nesting.Enter();

        // Nothing is reserved for the count, so a false one costs no more than the data that is really there.
        for (int left = aReader.ReadInt32(); left > 0; left--)
        {
            aContainer.Add(aHasKeys ? aReader.ReadString() : null, Deserialize(aReader));
        }

        return aContainer;
    }

    private byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            Serialize(writer);
        }

        return bytes.ToArray();
    }
}
