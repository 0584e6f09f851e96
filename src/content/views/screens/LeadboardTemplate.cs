/*
 * Builds the leaderboard popup's widgets and returns a LeadboardView that holds the ones to be
 * driven later. Build lays out the backdrop, card, tray and button, then AddList fills the tray
 * with a clipped panel for the rows and a separate row for the player. Both kinds of row go
 * through AddRow, by way of the Row template or directly, so a change there reaches both.
 */
using Engine.Text;
using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The leaderboard popup: five rows in a tray, with the player's own in gold.</summary>
internal static class LeadboardTemplate
{
    private const float RowWidth = 570;
    private const float TrayWidth = 610;
    /// <summary>
    /// Shared among five rows this gives 140 each, 16 more than a tile's 124. The tray is made 16
    /// taller, which leaves 8 above and below the panel.
    /// </summary>
    private const float ListHeight = 700;

    private static readonly Template Row = new("Row", root => AddRow(root.Add(ViewParts.Sprite(ListArt.Tile, RowWidth, 124))));

    public static LeadboardView Build(Widget view)
    {
        var fade = view.AddBackdrop();
        var popup = view.AddGroup("Popup", 0, -40);
        popup.AddSunburst(0, 610, 380, Palette.Lamplight.Pale(0.4f));
        popup.AddSprite(Emblems.Trophy, 0, 634, 250);
        popup.AddCard("LEADERBOARD", Plates.VioletBanner, top: 480, bottom: -420);
        return new LeadboardView
        {
            fade = fade,
            popup = popup,
            list = AddList(popup.AddSprite(ListArt.Tray, 0, 0, TrayWidth, ListHeight + 16)),
            availableFlags = Flags.All,
            btnNext = popup.AddTextButton("NEXT", Plates.GreenButton, 0, -530, 540, 160),
        };
    }

    private static LeadboardList AddList(Widget tray)
    {
        var container = tray.Add("Rows", 0, 0, new Panel { Size = new(TrayWidth, ListHeight), Clips = true });
        container.CatchesPointer = true;

        // Outside the panel, so that it can be lifted past the edges of the tray.
        var current = AddRow(tray.AddSprite(ListArt.Tile, 0, 0, RowWidth, 124));
        // The arrows share one spot and start at alpha 0, so neither is seen until its alpha is
        // raised. AddRow does not set sprUp or sprDown, so rows from the template go without them.
        current.sprUp = current.Widget.AddSprite(ListArt.ArrowUp, 226, 4).Tinted(Palette.White.WithAlpha(0));
        current.sprDown = current.Widget.AddSprite(ListArt.ArrowDown, 226, 4).Tinted(Palette.White.WithAlpha(0));
        return tray.Owner.Add(new LeadboardList
        {
            container = container,
            trigger = container.Owner.Add(new UIButtonTrigger { isAnimate = false, clickSoundName = "" }),
            itemTemplate = Row,
            currentRow = current,
            curve = Curve.Smooth((0, 0), (1, 1)),
        });
    }

    private static LeadboardRow AddRow(Widget tile)
    {
        // Initialisers run in the order written, so the gold tile is added first and lies beneath
        // the flag and the texts. At 590 by 144 it covers the plain tile with 10 to spare on each
        // side. Flags.All must hold at least one flag, as the first is read here.
        var row = tile.Owner.Add(new LeadboardRow
        {
            sprHighlight = tile.AddSprite(ListArt.GoldTile, 0, 0, RowWidth + 20, 144),
            lblPlace = tile.AddProse("", -198, 5, 42, 140, 64).Tinted(Palette.Ink),
            sprFlag = tile.AddSprite(Flags.All[0].spriteName, -68, 4),
            lblName = tile.AddProse("", 125, 5, 38, 262, 64),
        });
        row.lblName.Alignment = TextAlignment.Left;
        row.lblName.Wraps = row.lblPlace.Wraps = false;
        return row;
    }
}
