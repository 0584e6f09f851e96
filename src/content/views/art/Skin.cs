using Engine.UI;
using SkiaSharp;

namespace Content.Views;

/// <summary>The one sheet that all the screens' pictures are on, and the colours that only the screens use.</summary>
internal static class Skin
{
    public static readonly Color Green = Color.Hex(0x62DB45);
    public static readonly Color Blue = Color.Hex(0x3FA2F5);
    public static readonly Color Periwinkle = Color.Hex(0x9287F0);
    public static readonly Color Coral = Color.Hex(0xFF8A47);
    public static readonly Color Well = Color.Hex(0x40368F);
    public static readonly Color Indigo = Color.Hex(0x2C16B4);
    public static readonly Color Night = Color.Hex(0x221470);
    public static readonly Color Shadow = Palette.Ink.WithAlpha(0.24f);

    public static SpriteSheet Sheet { get; } = [];

    /// <summary>Puts a picture on the sheet and answers with its name. It is painted only once it is shown.</summary>
    /// <param name="border">The margins that do not stretch; see <see cref="SpriteArt.Border"/>.</param>
    public static string Add(
        string name, float width, float height, Action<SKCanvas> paint, Vector2 border = default, float detail = 1)
    {
        Sheet.Add(name, new SpriteArt(width, height, paint) { Border = border, Detail = detail });
        return name;
    }

    /// <summary>A picture that is painted around its centre.</summary>
    public static string AddCentred(string name, float width, float height, Action<SKCanvas> paint) =>
        Add(name, width, height, canvas => canvas.At(width / 2, height / 2, () => paint(canvas)));

    /// <summary>The colour of the lip under a face: darker, and richer so that it does not turn muddy.</summary>
    public static Color Deep(this Color color) => Color.Lerp(color, color * color, 0.6f).Scaled(0.86f);

    public static Color Pale(this Color color, float amount = 0.25f) => Color.Lerp(color, Palette.White, amount);
}
