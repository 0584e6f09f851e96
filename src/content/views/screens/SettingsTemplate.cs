/*
 * Builds the settings popup and returns a SettingsView with its switches, buttons and version
 * label. Each switch comes from AddToggle, which makes a line that is one wide button and
 * describes its two states as data: knob position, track opacity and icon.
 */
using Engine.Text;
using Engine.UI;
using Kestrov;

namespace Content.Views;

/// <summary>The settings popup: a line for each switch, then the rate-us button and the one that closes it.</summary>
internal static class SettingsTemplate
{
    /// <summary>
    /// Half the lit track's 165 less half the knob's 82 leaves 41.5 on each side of the middle, so
    /// at 38 the knob stops 3.5 short of the end.
    /// </summary>
    private const float KnobTravel = 38;

    public static SettingsView Build(Widget view)
    {
        var background = view.AddBackdrop();
        var popup = view.AddGroup("Popup");
        popup.AddCard("SETTINGS", Plates.VioletBanner, top: 430, bottom: -480);
        var top = view.AddTopBar();
        top.AddSprite(Logo.Picture, 0, -50, 480);
        // The switch lines stand 160 apart and are 140 high, which leaves 20 between them. A third
        // at that pace would come at -88, right on the RATE US button, so adding one means moving
        // the buttons and the card's bottom.
        return new SettingsView
        {
            background = background,
            popup = popup,
            top = top,
            toggleSounds = AddToggle(popup, "Sound", 232, SettingsArt.SoundOn, SettingsArt.SoundOff),
            toggleVibro = AddToggle(popup, "Vibration", 72, SettingsArt.VibrationOn, SettingsArt.VibrationOff),
            btnRateUs = popup.AddTextButton("RATE US", Plates.BlueButton, 0, -90, 420, 116, SettingsArt.RateStar),
            btnClose = popup.AddTextButton("CLOSE", Plates.GreenButton, 0, -252, 540, 160),
            lblVersion = popup.AddProse("", 0, -382, 32, 540, 48).Tinted(Skin.Well.WithAlpha(0.7f)),
        };
    }

    // The whole line answers to a press, not only the switch on it.
    private static SettingsToggle AddToggle(Widget popup, string caption, float y, string iconOn, string iconOff)
    {
        var button = popup.AddButton(caption, ListArt.Tile, 0, y, 580, 140);
        button.isAnimate = false;
        var line = button.Widget;
        // This box runs from -160 to 76 and the switch's well starts at 90, so a wider caption box
        // soon runs into the switch.
        line.AddProse(caption, -42, 5, 46, 236, 70).Alignment = TextAlignment.Left;
        var track = line.AddGroup("Switch", 180, 5);
        track.AddSprite(Plates.Well, 0, 0, 180, 112);
        // The sprites are made as the On state describes them, so keep the two in step. Off takes
        // the knob to -38 and the lit track to alpha 0, which leaves the dark well under it to
        // show as the unlit track.
        return line.Owner.Add(new SettingsToggle
        {
            sprIcon = line.AddSprite(iconOn, -222, 4),
            sprBackground = track.AddSprite(SettingsArt.LitTrack, 0, 0, 165, 83),
            sprToggle = track.AddSprite(SettingsArt.Knob, KnobTravel, 0, 82),
            states =
            [
                new(SettingsToggle.State.On, KnobTravel, backgroundAlpha: 1, iconOn),
                new(SettingsToggle.State.Off, -KnobTravel, backgroundAlpha: 0, iconOff),
            ],
        });
    }
}
