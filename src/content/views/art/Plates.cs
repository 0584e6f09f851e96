using SkiaSharp;

namespace Content.Views;

/// <summary>The pictures that other things stand on: buttons, discs, cards, banners and bars.</summary>
internal static class Plates
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly string Solid =
        Skin.Add("solid", 24, 24, canvas => canvas.Clear(SKColors.White), border: new(8));

    /// <summary>Plain white, to be tinted. It scales to its height and stretches to any width, as all pills do.</summary>
    public static readonly string Pill =
        Skin.Add("pill", 80, 64, canvas => canvas.Fill(Figure.Pill(0, 0, 80, 64), Palette.White), border: new(34, 0));

    public static readonly string GreenButton = Button("button_green", Skin.Green);
    public static readonly string BlueButton = Button("button_blue", Skin.Blue);

    public static readonly string GreenDisc = Disc("disc_green", Skin.Green);
    public static readonly string VioletDisc = Disc("disc_violet", Skin.Periwinkle);
    public static readonly string CoralDisc = Disc("disc_coral", Skin.Coral);

    public static readonly string VioletBanner = Banner("banner_violet", Palette.Violet);
    public static readonly string RedBanner = Banner("banner_red", Palette.Danger.Pale(0.1f));

    /// <summary>The dark, rimmed pill that numbers and bars lie in.</summary>
    public static readonly string Well = Skin.Add("well", 100, 80, border: new(42, 0), paint: canvas =>
    {
        var pill = Figure.Pill(6, 11, 94, 69);
        canvas.Rim(pill, 5.5f);
        canvas.Blend(pill, Color.Lerp(Skin.Well, Palette.Ink, 0.45f), Skin.Well, Skin.Well);
    });

    /// <summary>The body of a popup.</summary>
    public static readonly string Card = Skin.Add("card", 200, 220, border: new(92, 104), paint: canvas =>
    {
        var box = Figure.Box(12, 12, 188, 196, 64);
        canvas.Rim(box, 11);
        canvas.Fill(box, Palette.Lilac);
        canvas.Fill(Figure.Box(12, 12, 188, 178, 64), Color.Hex(0xF1ECFF));
    });

    public static readonly string GreenFill = Fill("fill_green", Skin.Green);
    public static readonly string RedFill = Fill("fill_red", Palette.Danger);

    /// <summary>A button face that scales to its height and stretches to any width.</summary>
    public static string Button(string name, Color color) => Skin.Add(name, 170, 150, border: new(72, 0), paint: canvas =>
    {
        canvas.Candy(Figure.Box(9, 9, 161, 133, 48), color, rim: 8, lip: 15);
        canvas.Shine(Figure.Pill(36, 19, 134, 33), 0.35f);
    });

    public static string Disc(string name, Color color) =>
        Skin.AddCentred(name, 100, 100, canvas => canvas.Candy(Figure.Circle(0, 0, 37), color, rim: 6, lip: 5));

    /// <summary>A ribbon with forked tails, for the title of a popup. The middle of its face is 14 above its centre.</summary>
    public static string Banner(string name, Color color) => Skin.AddCentred(name, 780, 190, canvas =>
    {
        var tail = Figure.Svg("M240 -46 H372 L340 4 L372 54 H240 Z").Grown(4);
        foreach (var side in new[] { tail, tail.Mirrored() })
        {
            canvas.Rim(side, 8);
            canvas.Blend(side, color.Deep(), color.Deep().Deep());
        }

        canvas.Candy(Figure.Box(-296, -80, 296, 62, 36), color, rim: 9, lip: 14);
        canvas.Shine(Figure.Pill(-268, -69, 268, -57), 0.25f);
    });

    private static string Fill(string name, Color color) => Skin.Add(name, 80, 36, border: new(26, 0), paint: canvas =>
    {
        canvas.Face(Figure.Pill(0, 0, 80, 36), color, lip: 5);
        canvas.Shine(Figure.Pill(12, 6, 68, 13), 0.5f);
    });
}
