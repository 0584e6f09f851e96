namespace Tamrel.Json;

/// <summary>The byte that opens each item of the byte form. The numbers are stored, so they never change.</summary>
public enum TamJSONBinaryTag : byte
{
    Array = 1,
    Object = 2,
    Value = 3,
    IntValue = 4,
    DoubleValue = 5,
    BoolValue = 6,
    FloatValue = 7,
}
