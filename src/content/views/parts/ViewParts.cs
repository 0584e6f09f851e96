using Engine.Text;
using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The pieces that views are put together from. Each is added as a child, centred on x and y, and handed back.</summary>
internal static class ViewParts
{
    extension(Widget parent)
    {
        public T Add<T>(string name, float x, float y, T widget) where T : Widget =>
            parent.Owner.AddChild(name, new Vector3(x, y, 0)).Add(widget);

        /// <summary>A widget that only holds others.</summary>
        public Widget AddGroup(string name, float x = 0, float y = 0, float width = 100, float height = 100) =>
            parent.Add(name, x, y, new Widget { Size = new(width, height) });

        /// <summary>Without a height it keeps its proportions, and without a width too, the size it was painted at.</summary>
        public SpriteWidget AddSprite(string sprite, float x = 0, float y = 0, float? width = null, float? height = null) =>
            parent.Add(sprite, x, y, Sprite(sprite, width, height));

        /// <summary>White text outlined in ink, which shrinks rather than outgrow the width.</summary>
        public Label AddLabel(string text, float x, float y, float fontSize, float width = 700) =>
            parent.Add("Label", x, y, Lettering(text, fontSize, width));

        /// <summary>Ink text without an outline, for sentences on a card. It wraps.</summary>
        public Label AddProse(string text, float x, float y, float fontSize, float width, float height) =>
            parent.Add("Text", x, y, new Label { Text = text, FontSize = fontSize, Size = new(width, height), Wraps = true })
                .Tinted(Skin.Well);

        /// <summary>A button with nothing on it yet.</summary>
        public UIButtonTrigger AddButton(string name, string face, float x, float y, float width, float height)
        {
            var button = parent.Add(name, x, y, Sprite(face, width, height)).Owner;
            button.Add<Button>();
            return button.Add<UIButtonTrigger>();
        }

        /// <summary>A button with a caption, and an icon to the left of it if one is given.</summary>
        public UIButtonTrigger AddTextButton(
            string caption, string face, float x, float y, float width, float height, string? icon = null)
        {
            var button = parent.AddButton(caption, face, x, y, width, height);
            var (lift, iconRoom) = (height * 0.07f, icon is null ? 0 : height * 0.56f);
            var fontSize = height * 0.36f;
            var textWidth = Math.Min(WidthOf(caption, fontSize), width - iconRoom - height * 0.5f);
            button.label = button.Widget.AddLabel(caption, iconRoom / 2, lift, fontSize, textWidth);
            button.icon = icon is null ? null : button.Widget.AddSprite(icon, -textWidth / 2 - height * 0.04f, lift, iconRoom);
            return button;
        }

        /// <summary>A round button with an icon. It answers to presses a little way outside what is drawn.</summary>
        public UIButtonTrigger AddIconButton(string name, string disc, string icon, float x = 0, float y = 0)
        {
            var area = parent.AddGroup(name, x, y, 128, 128);
            area.AddSprite(disc);
            area.Owner.Add<Button>();
            return area.Owner.Add(new UIButtonTrigger { icon = area.AddSprite(icon, 0, 2) });
        }
    }

    /// <summary>A sprite widget that is not on an object yet, as the root of a template needs.</summary>
    public static SpriteWidget Sprite(string sprite, float? width = null, float? height = null)
    {
        var painted = Skin.Sheet[sprite].Size;
        var size = new Vector2(width ?? painted.X, height ?? painted.Y * (width ?? painted.X) / painted.X);
        return new SpriteWidget { Sheet = Skin.Sheet, SpriteName = sprite, Size = size };
    }

    /// <summary>A label in the house style that is not on an object yet.</summary>
    public static Label Lettering(string text, float fontSize, float width) => new()
    {
        Text = text,
        FontSize = fontSize,
        Size = new(width, fontSize * 1.5f),
        Outline = 0.12f,
        OutlineDrop = 0.06f,
        OutlineColor = Palette.Ink,
    };

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Turned anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Widget
    {
        widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    public static T Pulsing<T>(this T widget, float peak = 1.05f, float period = 1.2f) where T : Widget
    {
        widget.Owner.Add(new ScalePulse { Peak = peak, Period = period });
        return widget;
    }

    /// <summary>Inactive until its view shows it.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Owner.Active = false;
        return component;
    }

    private static float WidthOf(string text, float fontSize) => (Font.Bold.Measure(text) + 0.25f) * fontSize;
}
