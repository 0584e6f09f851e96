/*
 * Packs layers into an int, bit n for layer n, so that layers 0 and 2 give the value 5.
 */
namespace Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>
    /// In two's complement, -1 has all 32 bits set.
    /// </summary>
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int value = 0;
        foreach (int layer in layers)
        {
            value |= 1 << layer;
        }

        return new LayerMask(value);
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so the layer's bit is formed first.
    /// </summary>
    public bool Contains(int layer) => (Value & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Value & ~(1 << layer));
}
