/*
 * Drives the rating popup, which the constructor reaches from the lobby through the settings. The
 * tests tap stars and buttons, let the host's time run, and read the outcome from the star sprites
 * and from log lines that contain "Set rating".
 */
using Kestrov;

namespace Content.Tests;

public sealed class RateUsTests : ScreensTest
{
    public RateUsTests()
    {
        OpenLobby();
        Click(View<LobbyView>().btnSettings);
        Click(View<SettingsView>().btnRateUs);
    }

    private static RateUsView Popup => View<RateUsView>();

    private static List<StarButton> Stars => Popup.container.GetAllInChildren<StarButton>();

    /// <summary>
    /// One character per star in list order, so two lit stars out of five read "**---".
    /// </summary>
    private static string LitStars => string.Concat(Stars.Select(star => star.sprStar.Owner.Active ? '*' : '-'));

    private IEnumerable<string> Ratings => Host.Entries.Select(entry => entry.Message).Where(line => line.Contains("Set rating"));

    [Fact]
    public void MaybeLaterComesLateAndLeadsBackThroughTheSettingsToTheLobby()
    {
        Assert.InRange(Host.RunUntil(() => CanPress(Popup.btnMaybeLater)), 2.45f, 2.6f);
        Click(Popup.btnMaybeLater);
        Click(View<SettingsView>().btnClose);
        Host.Run(1);
        Assert.Empty(Ratings);
        StartLevel();
    }

    [Fact]
    public void RatingWithNoStarShowsOneToastAndLeavesThePopupOpen()
    {
        Host.Run(1);
        Click(Popup.btnRate);
        var toast = View<PopupNotifyView>();
        Assert.Equal("Tap on a star to rate us :)", toast.description.Text);
        Host.Run(1);
        Click(Popup.btnRate);
        // A second has already passed since the first press. A repeated press that started the
        // toast afresh would keep it up for about 1.7 seconds from here and miss this range.
        Assert.InRange(Host.RunUntil(() => !toast.Active), 0.65f, 0.8f);

        Click(Popup.btnRate);
        Assert.True(toast.Active);
        Assert.Empty(Ratings);
    }

    [Theory]
    [InlineData(5, 2, "**---")]
    [InlineData(1, 5, "*****")]
    public void TheLastStarTappedIsTheRatingAndItIsGivenOnce(int first, int last, string lit)
    {
        // Ratings count from 1 and the list from 0, so a rating of 2 taps Stars[1].
        Click(Stars[first - 1].Require<UIButtonTrigger>());
        Click(Stars[last - 1].Require<UIButtonTrigger>());
        Host.Run(0.3f);
        Assert.Equal(lit, LitStars);

        Click(Popup.btnRate);
        Click(Popup.btnRate);
        Assert.Equal($"smile_{last}", Popup.sprSmile.SpriteName);
        Assert.InRange(Host.RunUntil(() => View<SettingsView>().Active), 1.4f, 1.55f);
        // Gives a rating sent twice by the double press time to reach the log before Assert.Single
        // counts the lines.
        Host.Run(2);
        Assert.Contains($"Set rating {last}", Assert.Single(Ratings));
        Assert.False(Popup.btnMaybeLater.Active);

        Click(View<SettingsView>().btnRateUs);
        Host.Run(0.3f);
        Assert.Equal(("-----", 0f), (LitStars, Popup.sprSmile.Alpha));
    }
}
