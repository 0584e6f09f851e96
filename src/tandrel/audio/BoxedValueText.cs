using System.Buffers;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Sorvi.Audio;

/// <summary>
/// One boxed primitive or text as Base64 text of an MS-NRBF stream, laid out as the standard binary serialiser lays it
/// out, so that other programs read what is stored here and the other way round. Reading never builds an object from it.
/// </summary>
internal static class BoxedValueText
{
    private const int RootId = 1;
    private const byte PrimitiveMember = 0;

    // The format's own code for each primitive that it boxes as a system class with the one member "m_value".
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(char)] = 3,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    public static bool CanHold(Type type) => type == typeof(string) || PrimitiveCodes.ContainsKey(type);

    /// <summary>
    /// Throws for half of a surrogate pair, alone or inside a text. A stream holds characters as UTF-8, which has no form for
    /// one: the standard writer refuses a lone character, and puts U+FFFD in place of one inside a text without a word.
    /// </summary>
    public static void EnsureStorable<T>(T value, string paramName)
    {
        ReadOnlySpan<char> characters = value switch
        {
            char character => [character],
            string text => text,
            _ => [],
        };
        for (var index = 0; index < characters.Length;)
        {
            if (Rune.DecodeFromUtf16(characters[index..], out _, out int used) != OperationStatus.Done)
            {
                throw new ArgumentException(
                    $"A saved value cannot hold U+{(int)characters[index]:X4} at index {index}: it is half of a surrogate "
                    + "pair, which has no stored form.", paramName);
            }

            index += used;
        }
    }

    /// <summary>A text that is none is an empty stream; a value that has no stored form is refused.</summary>
    public static string Write<T>(T value)
    {
        if (value is null)
        {
            return "";
        }

        EnsureStorable(value, nameof(value));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // The header: the root's id, no header array, format version 1.0.
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);

        if (value is string text)
        {
            writer.Write((byte)SerializationRecordType.BinaryObjectString);
            writer.Write(RootId);
            writer.Write(text);
        }
        else
        {
            // The box: a system class with a single primitive member.
            writer.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
            writer.Write(RootId);
            writer.Write(typeof(T).FullName!);
            writer.Write(1);
            writer.Write("m_value");
            writer.Write(PrimitiveMember);
            writer.Write(PrimitiveCodes[typeof(T)]);
            WritePrimitive(writer, value);
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return Convert.ToBase64String(stream.ToArray());
    }

    /// <summary>An empty text reads as the zero value; a damaged one, or one of another type, answers false.</summary>
    public static bool TryRead<T>(string text, out T? value)
    {
        value = default;
        try
        {
            using var stream = new MemoryStream(Convert.FromBase64String(text));
            if (stream.Length == 0)
            {
                return true;
            }

            if (NrbfDecoder.Decode(stream) is not PrimitiveTypeRecord<T> record)
            {
                return false;
            }

            value = record.Value;
            return true;
        }
        catch (Exception exception) when (exception is FormatException or SerializationException or IOException
            or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    // Little-endian throughout; a character is its UTF-8 bytes.
    private static void WritePrimitive<T>(BinaryWriter writer, T value)
    {
        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case byte number:
                writer.Write(number);
                break;
            case char character:
                writer.Write(character);
                break;
            case double number:
                writer.Write(number);
                break;
            case short number:
                writer.Write(number);
                break;
            case int number:
                writer.Write(number);
                break;
            case long number:
                writer.Write(number);
                break;
            case sbyte number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case ushort number:
                writer.Write(number);
                break;
            case uint number:
                writer.Write(number);
                break;
            case ulong number:
                writer.Write(number);
                break;
        }
    }
}
