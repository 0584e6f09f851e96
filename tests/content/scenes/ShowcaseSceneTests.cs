/*
 * Loads the showcase scene and works it through taps at screen points, then checks the character's
 * animator state, height and heading. The constructor registers the content before it loads the
 * scene, and runs a tenth of a second before it looks the character up.
 */
using Content.Characters;
using Engine.UI;
using Kestrov;

namespace Content.Tests;

public sealed class ShowcaseSceneTests : WorldTest
{
    private readonly Humanoid _character;

    public ShowcaseSceneTests()
    {
        GameContent.Register();
        Scenes.Load(GameContent.Showcase);
        Host.Run(0.1f);
        _character = Scenes.Find<Humanoid>()!;
    }

    [Theory]
    [InlineData("FLEX JOY", "Joy", false)]
    [InlineData("FEAR FLY", "Fear", true)]
    [InlineData("FLY WALK", "Idle", false)]
    [InlineData("FLEX FLY STOP", "Flex", false)]
    [InlineData("FLEX FLY FLEX", "Flex", false)]
    public void TheButtonsPoseAndLiftTheCharacter(string presses, string pose, bool isAloft)
    {
        // Single fails on a missing or doubled caption, and the 0.7 seconds after a tap let pose
        // and height change before the next one.
        foreach (string caption in presses.Split())
        {
            UIButtonTrigger button = Scenes.FindAll<UIButtonTrigger>().Single(each => each.Caption == caption);
            Host.Tap(UICamera.PressPoint(button.Widget)!.Value);
            Host.Run(0.7f);
        }

        Assert.Equal((pose, isAloft), (_character.Animator.StateName, _character.Transform.LocalPosition.Y > 0.5f));
    }

    [Fact]
    public void TheCharacterFacesTheViewerAndThenTheSideThatIsPressedOnTheBar()
    {
        Near.Equal(Vector3.Forward, _character.Transform.Forward);

        Rect bar = UICamera.ScreenArea(Scenes.Find<ScrollBar>()!.Require<Widget>())!.Value;
        // A fifth of the width right of the centre is 70% of the way along the bar.
        Host.Tap(bar.Center + Vector2.UnitX * bar.Width * 0.2f);
        Host.Step(2);

        // The right of the picture is -x.
        Assert.InRange(_character.Transform.Forward.X, -1.01f, -0.95f);
    }
}
