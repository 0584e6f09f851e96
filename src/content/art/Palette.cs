/*
 * Holds the shared colours as fixed values, written as red, green and blue in hexadecimal, so that
 * models agree on them and a change here reaches whatever reads the field. They carry hue only: in
 * a model's vertices alpha means openness to the sky, and ModelVertex.Painted keeps the vertex's
 * own.
 */
namespace Content.Art;

/// <summary>The game's colours. Scenery is pastel; whatever can be grabbed is saturated.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2150);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Trim = Color.Hex(0xFFF8EE);
    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Danger = Color.Hex(0xF5303D);
    public static readonly Color Sleeve = Color.Hex(0x3F6CF2);

    /// <summary>
    /// The dark tone drops red by 32 and green by 17 but blue by only 3, so it turns bluer as well
    /// as darker.
    /// </summary>
    public static readonly Color FloorLight = Color.Hex(0xCDEEF8);
    public static readonly Color FloorDark = Color.Hex(0xADDDF5);

    public static readonly Color Rose = Color.Hex(0xFF9FA8);
    public static readonly Color Butter = Color.Hex(0xFFD477);
    public static readonly Color Mint = Color.Hex(0x8FE0CB);
    public static readonly Color Lilac = Color.Hex(0xB9A5F5);
    public static readonly Color Peach = Color.Hex(0xFFB488);
    public static readonly Color Powder = Color.Hex(0x8CC8FA);
    /// <summary>
    /// Must stay below the six colours it lists: static fields are set in the order they are
    /// written, so higher up it would gather unset ones. Its order is what an index picks from, 0
    /// for Rose to 5 for Powder.
    /// </summary>
    public static readonly IReadOnlyList<Color> Walls = [Rose, Butter, Mint, Lilac, Peach, Powder];

    /// <summary>
    /// Strong colours keep one channel low: here the lowest is at most 77, while in the wall
    /// colours it is at least 119.
    /// </summary>
    public static readonly Color Orange = Color.Hex(0xFF9420);
    public static readonly Color Violet = Color.Hex(0x9B4DFF);
    public static readonly Color Jade = Color.Hex(0x14C98C);
    public static readonly Color Pink = Color.Hex(0xFF3F8E);
    public static readonly Color Teal = Color.Hex(0x2FC4C0);
    public static readonly Color Azure = Color.Hex(0x2B7FF0);

    public static readonly Color Wood = Color.Hex(0xF0B065);
    public static readonly Color DarkWood = Color.Hex(0xB8703F);
    public static readonly Color Chestnut = Color.Hex(0x7A4128);
    public static readonly Color Terracotta = Color.Hex(0xF08A6C);
    public static readonly Color RoseTile = Color.Hex(0xE9788A);
    public static readonly Color Brick = Color.Hex(0xFFC9B5);
    public static readonly Color Lamplight = Color.Hex(0xFFF3C9);
    /// <summary>
    /// Only a colour: a part painted with it shines by itself only when drawn with an unlit finish
    /// such as Materials.Glow.
    /// </summary>
    public static readonly Color Glow = Color.Hex(0xFFE08A);
    public static readonly Color Leaf = Color.Hex(0x7DD35B);
    public static readonly Color Turf = Color.Hex(0xB4E69A);
    public static readonly Color Blossom = Color.Hex(0xFFA3CF);
    public static readonly Color Stone = Color.Hex(0xD5CFE6);
    public static readonly Color Steel = Color.Hex(0xA9B6D3);
    public static readonly Color Iron = Color.Hex(0x4D5378);
    public static readonly Color Glass = Color.Hex(0x7FB5F2);
    public static readonly Color Water = Color.Hex(0x3FC1FF);
    public static readonly Color Flame = Color.Hex(0xFF6A1F);
    public static readonly Color Spark = Color.Hex(0xFFF04D);
}
