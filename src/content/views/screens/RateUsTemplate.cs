/*
 * Builds two separate widget trees, each with the view that drives it: the rating popup and a
 * toast with a line of text. The popup holds no stars of its own, only an empty group to put them
 * in, the template to make them from and the interval between them.
 */
using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The rate-us popup, and the toast that comes up over it.</summary>
internal static class RateUsTemplate
{
    private static readonly Template Star = new("Star", root =>
    {
        var socket = root.Add(ViewParts.Sprite(RatingArt.StarSocket, 116));
        root.Add<Button>();
        root.Add<UIButtonTrigger>();
        // The star is a child of its socket, so hiding it leaves the socket in view, while moving
        // or hiding the socket takes the star along.
        root.Add(new StarButton { sprBackground = socket, sprStar = socket.AddSprite(Icons.Star, 0, 0, 120).Hidden() });
    });

    public static RateUsView Build(Widget view)
    {
        var background = view.AddBackdrop();
        var popup = view.AddGroup("Popup");
        var title = popup.AddCard("RATE US", Plates.VioletBanner, top: 430, bottom: -430);
        popup.AddSprite(RatingArt.Heart, 0, 206, 220).Pulsing(1.06f, 1.4f);
        popup.AddSparkles(Palette.Gold, (-164, 250, 46), (170, 186, 38), (146, 276, 26));
        var top = view.AddTopBar();
        top.AddBadge("Thanks for playing!", 540);
        // The smile and the MAYBE LATER button start hidden. In ratingSmiles one entry goes before
        // the pictures, which moves each up by one: RatingArt.Smiles[0], the picture sprSmile
        // starts with, is at index 1.
        return new RateUsView
        {
            background = background,
            popup = popup,
            top = top,
            lblTitle = title,
            lblDesc = popup.AddProse("Enjoying Tandrel?\nTell us how we did!", 0, 36, 44, 580, 120),
            container = popup.AddGroup("Stars", 0, -106),
            starButtonTemplate = Star,
            interval = 118,
            btnRate = popup.AddTextButton("RATE", Plates.GreenButton, 0, -280, 540, 160),
            btnMaybeLater = popup.AddTextButton("MAYBE LATER", Plates.BlueButton, 0, -520, 420, 110).Hidden(),
            sprSmile = popup.AddGroup("Smile", 0, 110).AddSprite(RatingArt.Smiles[0], 0, 0, 256).Hidden(),
            ratingSmiles = ["", .. RatingArt.Smiles],
        };
    }

    public static PopupNotifyView BuildToast(Widget view)
    {
        // The outer group carries the offset of 644, so the toast rests at 0 within it and can be
        // moved without knowing where on the screen it stands.
        var container = view.AddGroup("Above the card", 0, 644).AddGroup("Toast");
        var plate = container.AddSprite(ListArt.Tile, 0, 0, 700, 116);
        plate.AddSprite(Icons.Star, -286, 4, 88).Turned(12);
        return new PopupNotifyView { container = container, description = plate.AddProse("", 42, 5, 42, 570, 96) };
    }
}
