/*
 * Stores one value as text and converts it again on each typed read. The constructors go through
 * the inherited setters, so numbers, vectors and colours all end up in Value. ToString and
 * Serialize then judge by that text alone, not by the type the leaf was built from.
 */
using Tamrel.Utils;

namespace Tamrel.Json;

/// <summary>A leaf of a document: one value, held as text.</summary>
public class TamJSONData : TamJSONItem
{
    public TamJSONData(string? aValue) => Value = aValue;

    public TamJSONData(int aValue) => AsInt = aValue;

    public TamJSONData(float aValue) => AsFloat = aValue;

    public TamJSONData(double aValue) => AsDouble = aValue;

    public TamJSONData(bool aValue) => AsBool = aValue;

    public TamJSONData(Vector2 aValue) => AsVector2 = aValue;

    public TamJSONData(Vector3 aValue) => AsVector3 = aValue;

    public TamJSONData(Quaternion aValue) => AsQuaternion = aValue;

    public TamJSONData(Color aValue) => AsColor = aValue;

    internal override bool HasEncoding => true;

    /// <summary>
    /// True when the int read from the text formats back to exactly that text. So 7 is written
    /// bare, while 007 and 1.5 are written in quotes.
    /// </summary>
    private bool IsInteger => NumberText.Format(AsInt) == Value;

    public override string ToString() => IsInteger ? Value : Quote(Value);

    public override string Export(string aPrefix = "") => ToString();

    /// <summary>Writes the first type whose text is exactly this leaf's, so that reading gives the same text back.</summary>
    public override void Serialize(BinaryWriter aWriter)
    {
        // The int test comes first and the float test before the wider double. The text True
        // passes the bool test, but true does not, as a bool formats with a capital, so it is
        // stored as a string.
        if (IsInteger)
        {
            Tagged(TamJSONBinaryTag.IntValue).Write(AsInt);
        }
        else if (NumberText.Format(AsFloat) == Value)
        {
            Tagged(TamJSONBinaryTag.FloatValue).Write(AsFloat);
        }
        else if (NumberText.Format(AsDouble) == Value)
        {
            Tagged(TamJSONBinaryTag.DoubleValue).Write(AsDouble);
        }
        else if (AsBool.ToString() == Value)
        {
            Tagged(TamJSONBinaryTag.BoolValue).Write(AsBool);
        }
        else
        {
            Tagged(TamJSONBinaryTag.Value).Write(Value);
        }

        // The tag must precede the value. The argument's type then picks the Write overload, which
        // has to match the read that Deserialize makes for that tag.
        BinaryWriter Tagged(TamJSONBinaryTag aTag)
        {
            aWriter.Write((byte)aTag);
            return aWriter;
        }
    }
}
