/*
 * Builds the two layers in which coins and labels fly, along with the templates for what flies.
 * Each layer's view receives its templates paired with a number, and the labels also with a key,
 * "Default" or "Money", that tells the two kinds apart.
 */
using Engine.UI;
using Kestrov;
using Tamrel.Core;

namespace Content.Views;

/// <summary>The layers of flying coins and flying labels, and what flies in them.</summary>
internal static class FlyingTemplates
{
    private static readonly Template Coin = new("Coin", coin =>
    {
        coin.Add(ViewParts.Sprite(Icons.Coin, 88));
        coin.Add<TamEntity>();
        // The spawn curve starts steep, so a coin bursts out quickly, while the flight curve ends
        // steep, so it is still moving fast when it arrives.
        coin.Add(new FlyingCoin
        {
            randomScale = new(0.75f, 1),
            spawnDistance = new(50, 190),
            spawnDuration = 0.35f,
            spawnCurve = new Curve(new(0, 0, OutSlope: 2.8f), new(1, 1)),
            flyingDuration = 0.55f,
            flyCurve = new Curve(new(0, 0), new(1, 1, InSlope: 2.2f)),
        });
    });

    public static FlyingCoinsView BuildCoins(Widget view)
    {
        view.Owner.Add<CoinChime>();
        return new FlyingCoinsView { coinsContainerRef = view.Add("Coins", 0, 0, new Panel()), coins = [new(Coin, 25)] };
    }

    public static FlyingLabelsView BuildLabels(Widget view) =>
        new() { labels = [new(Label(Palette.White, ""), "Default", 6), new(Label(Palette.Gold, "+"), "Money", 6)] };

    private static Template Label(Color color, string prefix) => new("Flying Label", label =>
    {
        label.Add(ViewParts.Lettering("", 60, 600)).Tinted(color);
        label.Add<TamEntity>();
        label.Add(new FlyingLabel { prefix = prefix, flyingSpeed = 70, spawnOffset = new(0, 40, 0) });
    });
}
