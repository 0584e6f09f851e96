using Engine.UI;

namespace Kestrov;

/// <summary>The layer that the flying coins live in.</summary>
public sealed class FlyingCoinsView : UIElement
{
    public CoinItem[] coins = null!;
    public Panel coinsContainerRef = null!;

    /// <param name="quantity">How many to make before the first is needed.</param>
    public readonly record struct CoinItem(Template coinTemplate, int quantity);
}
