using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The in-game bar: money on the left, progress in the middle, settings on the right.</summary>
internal static class InGameTemplate
{
    // From the middle of the progress bar to the middle of either level number.
    private const float Reach = 128;

    // The fill's square end runs from so far under the first number that its tip is hidden too, to just under the second.
    private const float Travel = 198;
    private const float TipLength = 16;

    public static InGameView Build(Widget view)
    {
        var top = view.AddTopBar();
        return new() { top = top, cashBar = AddCash(top), levelProgress = AddProgress(top), buttonsBar = AddButtons(top) };
    }

    private static CashBar AddCash(Widget top)
    {
        // Coins land 30 units to the right of the bar's origin, so that is where its own coin is.
        var bar = top.Add("Cash", 0, 0, new Widget { Pivot = new(0, 0.5f), Anchors = new Anchors { Left = new(0, 38) } });
        var container = bar.AddGroup("Container");
        container.AddSprite(Plates.Well, 100, 0, 176, 76);
        container.AddSprite(Icons.Coin, 30, 0, 90);
        var label = container.AddLabel("0", 122, 1, 40, 104);
        return bar.Owner.Add(new CashBar { container = container, label = label, animateSpeed = 8 });
    }

    private static LevelProgress AddProgress(Widget top)
    {
        var bar = top.AddGroup("Progress");
        var container = bar.AddGroup("Container");
        container.AddSprite(Plates.Well, 0, 0, 2 * Reach, 58);
        var gauge = container.AddGroup("Gauge", -7);

        // The roller is the rounded tip, which shows from under the square end of the fill.
        var roller = gauge.AddSprite(Plates.GreenFill, 0, 0, 48, 33);
        roller.Pivot = new Vector2(1 - TipLength / roller.Width, 0.5f);
        return bar.Owner.Add(new LevelProgress
        {
            container = container,

            roller = roller,
            fill = gauge.AddSprite(Plates.GreenFill, 0, 0, Travel / 0.75f, 33),
            rollerStartPosition = -Travel / 2,
            rollerEndPosition = Travel / 2,
            currentLevel = container.AddSprite(Plates.GreenDisc, -Reach, 0, 92).AddLabel("1", 0, 2, 42, 62),
            nextLevel = container.AddSprite(Plates.VioletDisc, Reach, 0, 92).AddLabel("2", 0, 2, 42, 62),
        });
    }

    private static ButtonsBar AddButtons(Widget top)
    {
        var bar = top.AddRightCorner("Buttons");
        var container = bar.AddGroup("Container");
        var settings = container.AddIconButton("Settings", Plates.CoralDisc, Icons.Gear);
        return bar.Owner.Add(new ButtonsBar { container = container, btnSetings = settings });
    }
}
