using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The lobby: the logo up in the sky and the prompt down on the floor, with the level in view between them.</summary>
internal static class LobbyTemplate
{
    public static LobbyView Build(Widget view)
    {
        var top = view.AddTopBar();
        top.AddSprite(Logo.Picture, 0, -216, 720).Pulsing(1.02f, 2.4f);
        top.AddSparkles(Palette.White, (-318, -104, 46), (300, -112, 34));

        var bottom = view.AddGroup("Bottom", height: 640);
        bottom.AddLabel("TAP TO PLAY", 0, 226, 78).Pulsing();
        HintTemplates.AddTapHint(bottom, -50, 44);
        return new LobbyView
        {
            top = top,
            bottom = bottom,
            lblLevel = top.AddBadge("Level 1"),
            btnSettings = top.AddRightCorner("Corner").AddIconButton("Settings", Plates.CoralDisc, Icons.Gear),
        };
    }
}
