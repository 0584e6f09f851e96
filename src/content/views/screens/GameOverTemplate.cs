using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The game-over popup: a broken heart, a big button to try again and a smaller one to skip.</summary>
internal static class GameOverTemplate
{
    public static GameOverView Build(Widget view)
    {
        var background = view.AddBackdrop(Plates.Solid).Tinted(Skin.Night);
        var popup = view.AddGroup("Popup");
        popup.AddCard("FAILED!", Plates.RedBanner, top: 400, bottom: -430);
        popup.AddSprite(Emblems.BrokenHeart, 0, 126).Pulsing(1.05f, 1.8f);
        var top = view.AddTopBar();
        return new GameOverView
        {
            background = background,
            popup = popup,
            top = top,
            lblLevel = top.AddBadge("level 1"),
            btnRestart = popup.AddTextButton("TRY AGAIN", Plates.GreenButton, 0, -130, 540, 160, Icons.Restart),
            btnSkip = popup.AddTextButton("SKIP LEVEL", Plates.BlueButton, 0, -292, 420, 116, Icons.Skip),
        };
    }
}
