namespace Content.Views;

/// <summary>The pictures that lists on a card are made of.</summary>
internal static class ListArt
{
    /// <summary>One line of a list. It scales to its height and stretches to any width.</summary>
    public static readonly string Tile = Skin.Add("tile", 100, 124, border: new(42, 0), paint: canvas =>
    {
        canvas.Fill(Figure.Box(1, 9, 99, 123, 36), Palette.Lilac.Pale(0.35f));
        canvas.Fill(Figure.Box(1, 1, 99, 115, 36), Palette.White);
    });

    /// <summary>Covers the tile of the line that matters.</summary>
    public static readonly string GoldTile = Skin.Add("tile_gold", 120, 144, border: new(52, 0), paint: canvas =>
        canvas.Candy(Figure.Box(11, 11, 109, 131, 36), Palette.Gold, rim: 6, lip: 9));

    /// <summary>The hollow that a scrolling list lies in.</summary>
    public static readonly string Tray = Skin.Add("tray", 100, 100, border: new(44), paint: canvas =>
        canvas.Fill(Figure.Box(1, 1, 99, 99, 28), Skin.Periwinkle.Pale(0.1f)));

    public static readonly string ArrowUp = Arrow("arrow_up", Skin.Green, 0);
    public static readonly string ArrowDown = Arrow("arrow_down", Palette.Danger, 180);

    private static string Arrow(string name, Color color, float degrees) => Skin.AddCentred(name, 76, 84, canvas => canvas.Candy(
        Figure.Svg("M0 -24 L22 2 H9 V22 H-9 V2 H-22 Z").Grown(4).Turned(degrees), color, rim: 5, lip: 5));
}
