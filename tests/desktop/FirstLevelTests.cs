/*
 * Plays the first level in a real window and then restarts the game to see that level and money
 * were kept. Progress is read from the game's log, while most places to click are found in the
 * pixels of screenshots. Two runs and a headless host use the same data folder one after another,
 * each game being quit before the next opens it.
 */
using System.Drawing;

namespace Desktop.Tests;

[Collection(nameof(OnDisplay))]
public sealed class FirstLevelTests(VirtualDisplay display) : IDisposable
{
    /// <summary>
    /// Left, top, width and height are fractions of the picture, so this area runs from 44 to 70
    /// percent of the way down.
    /// </summary>
    private static readonly RectangleF Lane = new(0.08f, 0.44f, 0.84f, 0.26f);
    private static readonly RectangleF Card = new(0.1f, 0.5f, 0.8f, 0.3f);
    private static readonly RectangleF CashDigits = new(0.13f, 0.04f, 0.13f, 0.035f);

    private readonly string _folder = Directory.CreateTempSubdirectory("first-level-").FullName;
    private readonly RandomSource _random = new(1);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void ALevelWonByRealClicksAndItsRewardAreThereAfterARestart()
    {
        int earned;
        using (var game = new RunningGame(display, _folder))
        {
            game.Until("the lobby of level 1", () => game.HasLogged("LevelStart (level=1)"));
            game.Until("the win", () => game.HasLogged("LevelCompleted (level=1)"), () => NextInPlay(game));
            int earnedInPlay = Earnings(game);
            game.Until("the lobby of level 2", () => game.HasLogged("LevelStart (level=2)"), () => GreenButton(game));
            earned = Earnings(game);

            // The first sum was taken at the win and the second after the claim, so the difference
            // leaves out what was earned before the win.
            Assert.InRange(earned - earnedInPlay, 50, 250);
            Assert.Equal(0, game.Quit());
        }

        using (var game = new RunningGame(display, _folder))
        {
            game.Until("a lobby", () => game.HasLogged("LevelStart"));
            Assert.True(game.HasLogged("LevelStart (level=2)") && game.HasLogged("Scene `Level_2` loaded"));

            // The lobby hides the cash bar. It is left by a click anywhere, and one in the sky grabs nothing.
            var sky = new Point(game.Look().Width / 2, 100);
            game.Until("the money in the cash bar", () => ShowsMoreThanOneDigit(game), () => sky);
            Assert.Equal(0, game.Quit());
        }

        using var saved = new HeadlessHost(dataFolder: _folder);
        // The folder was empty before the first run, so the amounts logged there must add up to
        // the saved total.
        Assert.Equal(earned, Prefs.GetInt("Money_value"));
    }

    /// <summary>
    /// Adds up the amounts in the log. A line such as "OnMoneyChange value = 25" splits at its
    /// spaces into four parts, and the amount is the one at index 3.
    /// </summary>
    private static int Earnings(RunningGame game) =>
        game.Log.Where(line => line.StartsWith("OnMoneyChange value = ")).Sum(line => int.Parse(line.Split(' ')[3]));

    /// <summary>On a machine that stalls, the player may lose, and tries again.</summary>
    private static bool IsLost(RunningGame game) =>
        game.Log.LastOrDefault(line => line.Contains("LevelStart") || line.Contains("LevelFailed"))?.Contains("Failed") == true;

    /// <summary>Claim and Try Again are the only green that is a third of the picture wide.</summary>
    private static Point? GreenButton(RunningGame game)
    {
        Screenshot picture = game.Look();
        // Counts the green pixels in each row and keeps the rows where they fill over a third of
        // the width. The average of those rows is the button's middle: rows 600 to 640 give 620.
        // Without such a row there is nothing to click.
        int[] rows =
        [
            .. picture.Find(Card, colour => colour.G > 170 && colour.G > colour.R + 40 && colour.G > colour.B + 80)
                .CountBy(pixel => pixel.Y).Where(row => row.Value > picture.Width / 3).Select(row => row.Key),
        ];
        return rows.Length > 0 ? new Point(picture.Width / 2, (int)rows.Average()) : null;
    }

    /// <summary>White figures on the bar's dark pill, reaching wider than one of them is.</summary>
    private static bool ShowsMoreThanOneDigit(RunningGame game)
    {
        Screenshot picture = game.Look();
        Point[] pill = picture.Find(CashDigits, colour => colour.R < 90 && colour.G < 90);
        Point[] ink = picture.Find(CashDigits, colour => colour is { R: > 220, G: > 220, B: > 220 });
        // Twice as much dark as white is asked for, so a bright scene without the pill does not
        // pass. The ink must be known to exist before Max and Min, which throw on an empty array.
        // In a picture 400 wide the figures must span more than 16 pixels.
        return pill.Length > ink.Length * 2 && ink.Length > 0 && ink.Max(p => p.X) - ink.Min(p => p.X) > picture.Width * 0.04f;
    }

    /// <summary>Scenery is pastel, and what can be grabbed is saturated.</summary>
    private static bool IsGrabbable((int R, int G, int B) colour) =>
        Math.Min(colour.R, Math.Min(colour.G, colour.B)) < 0.35f * Math.Max(colour.R, Math.Max(colour.G, colour.B));

    private Point? NextInPlay(RunningGame game)
    {
        // A colour of (200, 60, 90) counts as grabbable, since 60 is below 0.35 * 200 = 70, while
        // (200, 150, 160) does not.
        Point[] things = game.Look().Find(Lane, IsGrabbable);
        // IsLost goes by whichever came last in the log, a start or a failure, so clicks return to
        // the lane once a new try begins. Null means that this picture offers nothing to click.
        return IsLost(game) ? GreenButton(game) : things.Length > 0 ? _random.Pick(things) : null;
    }
}
