/*
 * Checks that taps on the settings popup do not reach the level beneath it. The constructor starts
 * the first level and counts thrown hands through the player's event. The test taps the same fan
 * with the popup open and after it has closed, so the one throw at the end shows that the fan
 * could be hit.
 */
using Content.Levels;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Kestrov;
using Tandrel;

namespace Content.Tests;

/// <summary>The settings popup, opened in the middle of a level that goes on under it.</summary>
public sealed class PopupOverPlayTests : ScreensTest
{
    private int _throws;

    public PopupOverPlayTests()
    {
        Play(LevelList.All[0]);
        Level.player.EventShootHand += (_, isThrown) => _throws += isThrown ? 1 : 0;
    }

    private static SettingsView Popup => View<SettingsView>();

    private static Vector2 Fan => Camera.Main!.WorldToScreen(
        Level.stageContainer.GetAllInChildren<MergeableObjects>().Single(thing => thing.isFan).Require<Collider>().Bounds.Center).XY;

    [Fact]
    public void PressesOnThePopupAndItsBackdropThrowNoHand()
    {
        Click(View<InGameView>().buttonsBar.btnSetings);
        Host.Run(1);
        Host.Tap(Fan);
        Host.Tap(Fan);
        Assert.True(Popup.Active);

        // Read while the button is still on the screen, because the later taps must land on the
        // same spot once the first has begun to close the popup.
        var close = UICamera.PressPoint(Popup.btnClose.Widget)!.Value;
        Host.Tap(close);
        Host.Tap(close);
        Host.Tap(close);
        Host.Run(1);
        Assert.Equal((false, 0), (Popup.Active, _throws));

        Host.Tap(Fan);
        Assert.Equal(1, _throws);
    }
}
