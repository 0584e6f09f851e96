using Engine.UI;
using Kestrov;
using Tandrel.Services;
using TweenUtils;

namespace Content.Views;

/// <summary>What whole views have in common: their resource, their top bar, and the backdrop and card of a popup.</summary>
internal static class ViewLayout
{
    // Pinned as views pin it, a bar of this height has its middle about 100 units under the top of the screen.
    private const float TopBarHeight = 244;

    /// <summary>Registers a view's template. The recipe fills the root widget and answers with the view's component.</summary>
    public static void Register<TView>(ViewDepth depth, Func<Widget, TView> build) where TView : UIElement =>
        Resources.Register(ViewResource.PathOf<TView>(), () => new Template(typeof(TView).Name, root =>
            root.Add(build(root.Add(new Widget { Size = new(848, 1812), Depth = (int)depth })))));

    extension(Widget parent)
    {
        public Widget AddTopBar() => parent.Add("Top", 0, 0, new Widget { Height = TopBarHeight, Anchors = Anchors.FillWidth });

        /// <summary>A place for a button in the right corner of a top bar.</summary>
        public Widget AddRightCorner(string name) =>
            parent.Add(name, 0, 0, new Widget { Anchors = new Anchors { Right = new(1, -30) } });

        /// <summary>A caption in a dark pill, for the middle of a top bar.</summary>
        public Label AddBadge(string text, float width = 300) =>
            parent.AddSprite(Plates.Well, 0, 0, width, 92).AddLabel(text, 0, 1, 44, width - 56);

        /// <summary>Dims the whole view, and keeps presses from whatever is behind it.</summary>
        public SpriteWidget AddBackdrop(string? sprite = null)
        {
            var backdrop = parent.AddSprite(sprite ?? Emblems.Veil);
            (backdrop.Anchors, backdrop.CatchesPointer) = (Anchors.Fill, true);
            return backdrop;
        }

        /// <summary>A card 680 wide between two heights, with its title on a banner across the top edge.</summary>
        public Label AddCard(string title, string banner, float top, float bottom)
        {
            parent.AddSprite(Plates.Card, 0, (top + bottom) / 2, 680, top - bottom);
            return parent.AddSprite(banner, 0, top - 20).AddLabel(title, 0, 15, 76, 540);
        }

        /// <summary>Beams of light that turn slowly about a point.</summary>
        public Widget AddSunburst(float x, float y, float radius, Color color)
        {
            const int Beams = 12;
            var burst = parent.AddGroup("Sunburst", x, y);
            burst.Owner.Add(new TweenRotate { to = new(0, 0, -360f / Beams), duration = 2.5f });
            for (var i = 0; i < Beams; i++)
            {
                var beam = burst.AddSprite(Emblems.Beam, 0, 0, radius * 160 / 600).Tinted(color).Turned(360f * i / Beams);
                beam.Pivot = new Vector2(0.5f, 0);
            }

            return burst;
        }

        /// <summary>Sparkles that twinkle out of step with each other.</summary>
        public void AddSparkles(Color color, params (float X, float Y, float Size)[] sparkles)
        {
            for (var i = 0; i < sparkles.Length; i++)
            {
                var (x, y, size) = sparkles[i];
                parent.AddSprite(Icons.Sparkle, x, y, size).Tinted(color).Pulsing(0.55f, 1.1f + 0.23f * i);
            }
        }
    }
}
