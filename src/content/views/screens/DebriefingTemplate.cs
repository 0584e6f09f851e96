using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The level-complete popup: a trophy over a card with the reward, the roller and the claim button.</summary>
internal static class DebriefingTemplate
{
    public static DebriefingView Build(Widget view)
    {
        var background = view.AddBackdrop();
        var popup = view.AddGroup("Popup");
        popup.AddSunburst(0, 500, 460, Palette.Lamplight.Pale(0.4f));
        popup.AddSprite(Icons.Star, -222, 462, 124).Turned(18);
        popup.AddSprite(Icons.Star, 222, 462, 124).Turned(-18);
        popup.AddSprite(Emblems.Trophy, 0, 520);
        popup.AddSparkles(Palette.White, (-200, 610, 48), (214, 636, 36), (310, 548, 28));
        popup.AddCard("COMPLETE!", Plates.VioletBanner, top: 340, bottom: -560);

        // Under the claim button, so that the card is not left with a gap when the button has gone.
        popup.AddProse("Well done!", 0, -404, 60, 420, 100);

        var reward = popup.AddSprite(Plates.Well, 20, 140, 300, 120);
        var claim = popup.AddGroup("Claim", 0, -410).Pulsing(1.04f).AddButton("Claim", Plates.GreenButton, 0, 0, 540, 160);
        claim.label = claim.Widget.AddLabel("CLAIM", -124, 11, 54, 210);
        claim.icon = claim.Widget.AddSprite(Icons.Coin, 28, 11, 76);
        var top = view.AddTopBar();
        return new DebriefingView
        {
            background = background,
            popup = popup,
            top = top,
            lblLevel = top.AddBadge("level 1"),
            coins = reward.AddSprite(Icons.Coin, -116, 0, 144),
            lblReward = reward.AddLabel("0", 40, 2, 68, 170),
            roller = RollerTemplate.Add(popup, 0, -242, claim.Widget.AddLabel("+50", 148, 11, 54, 160).Tinted(Palette.Spark)),
            btnClaim = claim,
            btnNoThanks = popup.AddTextButton("NO THANKS", Plates.BlueButton, 0, -650, 380, 110).Hidden(),
        };
    }
}
