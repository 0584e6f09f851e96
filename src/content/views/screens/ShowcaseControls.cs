using Engine.UI;
using Tandrel;
using static Tandrel.AnimatorNames.Bools;

namespace Content.Views;

/// <summary>The model viewer's logo, and its card with the turntable's scroll bar, a row of poses and a row of loops.</summary>
internal static class ShowcaseControls
{
    private static readonly string StopButton = Plates.Button("button_coral", Skin.Coral);
    private static readonly string Handle = Plates.Button("button_gold", Palette.Gold);

    public static void Build(Widget screen, Showcase showcase)
    {
        screen.Add("Top", 0, 0, new Widget { Height = 300, Anchors = new Anchors { Top = new(1, -20) } })
            .AddSprite(Logo.Picture, 0, 0, 600);

        SpriteWidget card = screen.AddSprite(Plates.Card, 0, 0, 780, 500);
        card.Anchors = new Anchors { Bottom = new(0, 24) };
        showcase.rotator = AddScrollBar(card, y: 158);

        foreach ((int index, AnimationState pose) in ShowcaseMotion.Poses.Index())
        {
            string caption = pose.Name.ToUpperInvariant();
            card.AddTextButton(caption, Plates.BlueButton, 174 * (index - 1.5f), 32, 170, 110).EventClick += () =>
            {
                // Asking again for the pose last chosen does nothing, so a loop that hides it is stopped here.
                showcase.StopLoops();
                showcase.PlayAnimation(pose.Name);
            };
        }

        card.AddTextButton("WALK", Plates.GreenButton, -232, -112, 228, 140).EventClick += () => showcase.PlayLoop(IsWalking);
        card.AddTextButton("FLY", Plates.GreenButton, 0, -112, 228, 140).EventClick += () => showcase.PlayLoop(IsFlying);
        card.AddTextButton("STOP", StopButton, 232, -112, 228, 140).EventClick += showcase.StopLoops;
    }

    private static ScrollBar AddScrollBar(Widget card, float y)
    {
        SpriteWidget well = card.AddSprite(Plates.Well, 0, y, 690, 92);
        for (int i = -4; i <= 4; i++)
        {
            well.AddSprite(Icons.Dot, 68 * i, 0, i % 2 == 0 ? 18 : 10).Tinted(Skin.Periwinkle);
        }

        // Upside down, the value grows to the left, and the character's face goes the way that the thumb is dragged.
        Widget track = well.AddGroup("Scroll Bar", 0, -2, well.Width, 120).Turned(180);
        SpriteWidget thumb = track.AddSprite(Handle, 0, 0, 138, 108).Turned(180);
        thumb.AddSprite(Icons.Restart, 0, 8, 70);
        return track.Owner.Add(new ScrollBar { Thumb = thumb, Value = 0.5f });
    }
}
