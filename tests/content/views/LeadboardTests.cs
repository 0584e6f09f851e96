/*
 * Tests the ranking popup: where the player's saved place moves to, how a limited set of row
 * objects scrolls through a thousand places, and how the list answers a finger. The constructor
 * opens the lobby; Climb then shows the popup for a range and waits until the next button can be
 * pressed, which marks the end of the climb. Drag leaves the finger down, so a test can look at
 * the list before it releases.
 */
using System.Globalization;
using Engine.UI;
using Kestrov;

namespace Content.Tests;

public sealed class LeadboardTests : ScreensTest
{
    public LeadboardTests() => OpenLobby();

    private static LeadboardView Popup => View<LeadboardView>();

    /// <summary>
    /// Includes rows that are switched off, so its count is the number of objects made; Rows keeps
    /// those in use.
    /// </summary>
    private static List<LeadboardRow> RowObjects => Popup.list.container.GetAllInChildren<LeadboardRow>(includeInactive: true);

    private static IEnumerable<LeadboardRow> Rows => RowObjects.Where(row => row.IsUsed);

    /// <summary>
    /// Single also proves that no second row bears the player's name.
    /// </summary>
    private static LeadboardRow PlayerRow => Rows.Single(row => row.lblName.Text == "YOU");

    private static Vector2 ListCentre => UICamera.PressPoint(Popup.list.container)!.Value;

    /// <summary>
    /// A row's height is its own position plus the scroll, so subtracting the position leaves the
    /// scroll, whichever row comes first.
    /// </summary>
    private static float ScrollValue => Rows.First().Transform.LocalPosition.Y - Rows.First().Position;

    /// <summary>
    /// 24 + 7 gives 31, and sums beyond the ends stop at 0 and 999, even where adding would
    /// overflow. A place near the top with nothing to climb falls back by 100 to 200: 995 lands in
    /// 795 to 895, and 5000 counts as 999. A place below zero counts as 0, so -7 with 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 24, 24)]
    [InlineData(24, 7, 31, 31)]
    [InlineData(995, 0, 795, 895)]
    [InlineData(989, 50, 999, 999)]
    [InlineData(989, int.MaxValue, 999, 999)]
    [InlineData(3, -50, 0, 0)]
    [InlineData(-7, 2, 2, 2)]
    [InlineData(5000, 0, 799, 899)]
    public void ThePlayerMovesByTheRangeAndStaysWithinTheList(int saved, int range, int lowest, int highest)
    {
        SaveBoxLoader.Write(new SaveBox { leadboardPlace = saved });
        Climb(range);
        var place = SaveBoxLoader.Load().leadboardPlace;
        Assert.InRange(place, lowest, highest);
        Assert.Equal((place, $"#{1000 - place}"), (PlayerRow.Index, PlayerRow.lblPlace.Text));
        Assert.NotNull(UICamera.ScreenArea(PlayerRow.Widget));
    }

    [Fact]
    public void TheWholeListScrollsByOnAScreenfulOfRowsWithoutAGap()
    {
        SaveBoxLoader.Write(new SaveBox { leadboardPlace = 2 });
        Controller<LeadboardController>().SetRange(995, 995).Show();
        Host.Run(0.3f);
        // Rank numbers run against the index: place 2 reads #998, and the climb of 995 ends at
        // place 997, which reads #3.
        var (current, rank) = (Popup.list.currentRow, 998);
        while (current.IsUsed)
        {
            var heights = Rows.Select(row => row.Transform.LocalPosition.Y).Order().ToList();
            Assert.True(heights[0] < -279 && heights[^1] > 279);
            // Rows are 140 apart, so n rows without a hole span 140 * (n - 1).
            Assert.Equal(140f * (heights.Count - 1), heights[^1] - heights[0], 0.5f);
            Assert.All(Rows, row => Assert.Equal($"#{1000 - row.Index}", row.lblPlace.Text));
            var shown = int.Parse(current.lblPlace.Text[1..]);
            // The rank may only improve, and by at most 12 places a frame.
            Assert.InRange(shown, rank - 12, rank);
            Assert.False(current.sprDown!.Owner.Active || CanPress(Popup.btnNext));
            rank = shown;
            Host.Step();
        }

        Assert.Equal(3, rank);
        Assert.InRange(RowObjects.Count, 5, 8);
    }

    [Fact]
    public void ShortClimbsLeaveNoHoleAndNoSecondPlayerAndNextRunsItsContinuationOnce()
    {
        var runs = 0;
        Controller<LeadboardController>().OnNext(() => runs++);
        for (var showing = 1; showing <= 2; showing++)
        {
            Climb(1);
            // The untouched save holds place 24, so the two showings end at 25 and 26. The
            // continuation is set once, before the loop, and must not run again on the second.
            Assert.Equal(24 + showing, PlayerRow.Index);
            Assert.All(Rows, row => Assert.Equal((1f, row == PlayerRow), (row.Alpha, row.sprHighlight!.Owner.Active)));
            Click(Popup.btnNext);
            Host.Run(0.6f);
        }

        Assert.Equal(1, runs);
        StartLevel();
    }

    [Theory]
    [InlineData(414, 896)]
    [InlineData(1600, 900)]
    public void RowsStayUnderTheFingerAndCoastToAStopAfterAFling(int width, int height)
    {
        Host.World.ScreenSize = new(width, height);
        Climb(100);
        var before = UICamera.ScreenArea(PlayerRow.Widget)!.Value.Center;
        var finger = Drag(pixelsAFrame: 8, frames: 10);
        // Ten frames of 8 pixels move the finger by 80, and the row must have moved as far on
        // either screen.
        Assert.Equal(before.Y + 80, UICamera.ScreenArea(PlayerRow.Widget)!.Value.Center.Y, 0.1f);

        var atRelease = ScrollValue;
        Host.World.Input.Release(finger);
        Host.Run(2);
        var atRest = ScrollValue;
        Assert.InRange(atRest - atRelease, 80, 200);
        Host.Run(1);
        Assert.Equal(atRest, ScrollValue);
    }

    /// <summary>
    /// The bounds are where the scroll rests at either end: -70 is half a row, and the other is 700
    /// - 140,140 = -139,440.
    /// </summary>
    [Theory]
    [InlineData(-1000, 1, -70)]
    [InlineData(1000, -1, 700 - 140 * 1001)]
    public void PulledPastAnEndItKeepsItsLastRowAndSpringsBack(int range, int direction, float bound)
    {
        Climb(range);
        Host.Run(2);
        // PixelsPerUnit turns 45 units into pixels, so the pull is 450 units, over three rows, at
        // any screen size.
        var finger = Drag(direction * 45 * Scenes.Find<UIRoot>()!.PixelsPerUnit, frames: 10);
        Host.Run(0.2f);
        Assert.NotNull(UICamera.ScreenArea(PlayerRow.Widget));

        Host.World.Input.Release(finger);
        Host.Run(3);
        Assert.Equal(bound, ScrollValue, 0.5f);
    }

    [Theory]
    [InlineData("zh-TW", 12, "flag_ChineseSimp")]
    [InlineData("pt-BR", 12, "flag_Portuguese")]
    [InlineData("fi-FI", 12, "flag_English")]
    [InlineData("de-DE", 2, "flag_Indonesian")]
    [InlineData("de-DE", 0, "")]
    public void ThePlayersFlagFollowsTheLanguageAsFarAsTheTableAllows(string culture, int flagsKept, string expected)
    {
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo(culture);
        // Keeps only the last few flags; with 0 the table is empty and the answer is an empty
        // name.
        Popup.availableFlags = Popup.availableFlags[^flagsKept..];
        var flag = Popup.GetLocationFlag();
        // The culture is put back before the assertion, so a wrong flag does not leave it changed
        // for other tests.
        CultureInfo.CurrentUICulture = before;
        Assert.Equal(expected, flag);
    }

    private void Climb(int range)
    {
        Controller<LeadboardController>().SetRange(range, range).Show();
        Host.RunUntil(() => CanPress(Popup.btnNext));
    }

    /// <summary>Answers with where the finger, still down, has got to.</summary>
    private Vector2 Drag(float pixelsAFrame, int frames)
    {
        var finger = ListCentre;
        Host.World.Input.Press(finger);
        Host.Step();
        for (var i = 0; i < frames; i++)
        {
            Host.World.Input.Move(finger += Vector2.UnitY * pixelsAFrame);
            Host.Step();
        }

        return finger;
    }
}
