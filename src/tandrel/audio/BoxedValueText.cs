using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Sorvi.Audio;

/// <summary>One boxed Boolean or Single as Base64 text of an MS-NRBF stream. Reading never builds an object from it.</summary>
internal static class BoxedValueText
{
    private const int RootId = 1;
    private const byte PrimitiveMember = 0;
    private const byte BooleanCode = 1;
    private const byte SingleCode = 11;

    public static string Write<T>(T value)
        where T : struct
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // The header: the root's id, no header array, format version 1.0.
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);

        // The box: a system class with a single primitive member.
        writer.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(typeof(T).FullName!);
        writer.Write(1);
        writer.Write("m_value");
        writer.Write(PrimitiveMember);
        switch (value)
        {
            case bool flag:
                writer.Write(BooleanCode);
                writer.Write(flag);
                break;
            case float number:
                writer.Write(SingleCode);
                writer.Write(number);
                break;
            default:
                throw new NotSupportedException($"Only a Boolean or a Single can be stored, not a {typeof(T).Name}.");
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return Convert.ToBase64String(stream.ToArray());
    }

    /// <summary>An empty text reads as the zero value; a damaged one, or one of another type, answers false.</summary>
    public static bool TryRead<T>(string text, out T value)
        where T : struct
    {
        value = default;
        try
        {
            using var stream = new MemoryStream(Convert.FromBase64String(text));
            if (stream.Length == 0)
            {
                return true;
            }

            var record = NrbfDecoder.Decode(stream) as PrimitiveTypeRecord<T>;
            value = record?.Value ?? default;
            return record is not null;
        }
        catch (Exception exception) when (exception is FormatException or SerializationException or IOException
            or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }
}
