/*
 * Checks the health bars and progress bars that are handed out by index: how they are placed,
 * filled, animated, released and used again. The constructor opens the lobby, shows the health
 * controller and creates a progress controller from the menu. A test requests a bar, passes its
 * index to the later calls, and steps the host so that trails, blinks and fills can play. BlinksAt
 * works on health bar 0, so that bar must be requested first.
 */
using Engine.Rendering;
using Kestrov;
using Tamrel.Core;

namespace Content.Tests;

public sealed class WorldBarTests : ScreensTest
{
    private readonly HealthBarController _health;
    private readonly ProgressController _progress;

    public WorldBarTests()
    {
        OpenLobby();
        _health = Controller<HealthBarController>();
        _health.Show();
        _progress = TamEngine.Get<Menu>()!.Create<ProgressController>();
    }

    private static HealthBarItem HealthBar => View<HealthBarItem>();

    [Fact]
    public void AHealthBarStandsOverItsPointAndItsTrailCatchesUpUnderUpdatesEveryFrame()
    {
        var index = _health.RequestBar(HealthBarKind.Enemy);
        var ahead = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * 10;
        // Moves the bar off centre, so that the zero position below can only come from the world
        // point. That point lies straight ahead of the camera and so falls in the middle of the
        // screen.
        _health.SetPosition(index, new(300, 300, 0));
        _health.UpdateBarWorld(index, 0.5f, ahead);
        Near.Equal(Vector3.Zero, HealthBar.Position, 0.1f);
        // An empty fill is 16 wide and a full one 184, so half is 16 + 168 / 2 = 100. The trail
        // still has its full width here.
        Assert.Equal((100f, 184f), (HealthBar.fill.Width, HealthBar.previousFill.Width));

        var seconds = Host.RunUntil(() =>
        {
            // The same value is sent on each frame. A trail that began its wait afresh with every
            // update would not arrive in time.
            _health.UpdateBarWorld(index, 0.5f, ahead);
            return HealthBar.previousFill.Width == 100;
        });
        Assert.InRange(seconds, 0.2f, 0.3f);
    }

    [Fact]
    public void AValueSetAtOnceEndsTheTrailAndALowBarNeedsNoBlinkColours()
    {
        _health.UpdateBar(_health.RequestBar(HealthBarKind.Player), 0.5f, Vector3.Zero);
        // With an empty list, any pick of a blink colour would throw, and the value of 0 set next
        // is low enough to call for one.
        HealthBar.blinkColors = [];
        HealthBar.Value = 0;
        Host.Step(2);
        Assert.Equal((16f, 16f), (HealthBar.fill.Width, HealthBar.previousFill.Width));
        Host.Run(0.5f);
        Assert.Equal(HealthBar.defaultColor, HealthBar.background.Color);
    }

    [Fact]
    public void OnlyAPlayersLowBarBlinksEvenWhenItIsReused()
    {
        Assert.Equal([0, 1], [_health.RequestBar(HealthBarKind.Player), _health.RequestBar(HealthBarKind.Player)]);
        var playerFill = HealthBar.fill.SpriteName;
        // One bar goes down, up and down again: 0.2 is still too high to blink, 0.1 is low enough,
        // and 0.9 must stop the blinking.
        Assert.Equal([false, true, false, true], new[] { 0.2f, 0.1f, 0.9f, 0.1f }.Select(BlinksAt).ToList());

        _health.ReleaseBar(0);
        // The enemy gets the index the player's bar had, so a sprite or a blink left over from the
        // player would show up here.
        Assert.Equal(0, _health.RequestBar(HealthBarKind.Enemy));
        Assert.NotEqual(playerFill, HealthBar.fill.SpriteName);
        Assert.False(BlinksAt(0.1f));
    }

    [Fact]
    public void ProgressBarsAreReusedByKindOnceTheyHaveGone()
    {
        var hides = 0;
        Assert.Equal([0, 1], [Request("Default"), Request("Default")]);
        _progress.ShowProgress(0, false).ShowProgress(0, true).OnHideComplete(() => hides++).HideProgress(0, false);
        // Bar 0 is still fading out and counts as taken, and bar 1 was never given back, so a
        // third bar is made.
        Assert.Equal(2, Request("Default"));

        Host.Run(0.3f);
        Assert.False(_progress.IsProgressActive(0));
        // Bar 0 is free by now but is of another kind, so "Danger" gets the new index 3 and only
        // "Default" gets 0 back.
        Assert.Equal([3, 0], [Request("Danger"), Request("Default")]);
        _progress.ShowProgress(0, true).HideProgress(0, true);
        // The callback belonged to the bar's earlier use, so the second hiding must not call it.
        Assert.Equal(1, hides);
        Assert.Equal("Can't find progress bar with kind = Soup", Assert.Throws<ArgumentException>(() => Request("Soup")).Message);
    }

    [Fact]
    public void AProgressBarReportsOnceWhenFullAndNotAtAllWhenStopped()
    {
        List<int> full = [];
        foreach (var index in new[] { Request("Default"), Request("Default") })
        {
            _progress.ShowProgress(index, true).OnProgressComplete(index, () => full.Add(index)).StartProgress(index, 2);
        }

        Host.Run(1);
        _progress.StopProgress(0);
        // One second into a fill of two, the running bar is half full, while the stopped one has
        // gone back to 0.
        Assert.Equal([0, 0.5], Scenes.FindAll<ProgressBarItem>().Select(bar => Math.Round(bar.progress.FillAmount, 1)));
        Host.Run(1.1f);
        // Fills bar 1 again without a new callback. One kept from the first fill would add a
        // second 1 to the list.
        _progress.StartProgress(1, 0.1f);
        Host.Run(1);
        Assert.Equal([1], full);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AnIndexThatNamesNoBarIsIgnored(int index)
    {
        // Only bar 0 is requested, so -1 and 1 are the nearest indexes on either side that name
        // nothing.
        _health.RequestBar(HealthBarKind.Player);
        _health.UpdateBar(index, 0, Vector3.One);
        _health.ReleaseBar(index);
        Assert.Equal((true, 1f), (HealthBar.Active, HealthBar.Value));

        Request("Default");
        _progress.ShowProgress(index, true).StartProgress(index, 1).UpdateBar(index, Vector3.One).HideProgress(index, true);
        Assert.Equal((false, true), (_progress.IsProgressActive(index), _progress.IsProgressActive(0)));
    }

    private int Request(string kind) => _progress.RequestProgress("gear", Color.White, kind);

    private bool BlinksAt(float value)
    {
        _health.UpdateBar(0, value, Vector3.Zero);
        // The default colour is in the set from the start, so one other colour within the 40 steps
        // makes two and counts as a blink.
        HashSet<Color> seen = [HealthBar.defaultColor];
        for (var i = 0; i < 40; i++)
        {
            Host.Step();
            seen.Add(HealthBar.background.Color);
        }

        return seen.Count > 1;
    }
}
