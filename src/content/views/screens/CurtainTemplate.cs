using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The curtain between levels: the logo in a sunburst on an evening sky.</summary>
internal static class CurtainTemplate
{
    private static readonly Template Dot = new("Dot", dot => dot.Add(ViewParts.Sprite(Icons.Dot, 30)));

    public static TransitionView Build(Widget view)
    {
        // The last of the fade takes long, and a player who can already see the lobby expects it to answer.
        (view.CatchesPointer, view.PointerAlpha) = (true, 0.4f);
        view.AddSprite(Emblems.Dusk).Anchors = Anchors.Fill;
        view.AddSunburst(0, 80, 1100, Palette.White.WithAlpha(0.22f));
        view.AddSparkles(
            Palette.White, (-290, 420, 56), (250, 520, 40), (330, -210, 48), (-220, -300, 36), (-90, 660, 30), (130, -640, 34));
        view.AddSprite(Logo.Picture, 0, 80, 740).Pulsing(1.03f, 1.6f);
        var preloader = view.AddGroup("Preloader", 0, -420).Hidden();
        return new TransitionView { preloader = preloader.Owner.Add(new PreloaderView { dotTemplate = Dot, radius = 56 }) };
    }
}
