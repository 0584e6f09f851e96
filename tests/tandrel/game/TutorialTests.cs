/*
 * Checks that the tutorial pointer visits its points by their order field, skips those whose
 * object is gone, and disappears with its level. StartTutorial builds the points and starts the
 * level, and Hint reads the pointer's text, or null when there is no pointer.
 */
using Engine.Rendering;

namespace Tandrel.Tests;

public sealed class TutorialTests : GameTest
{
    private static string? Hint => Scenes.Find<TutorialHand>()?.text.Text;

    [Fact]
    public void ThePointerTakesItsPointsInOrderAndOnlyTheCurrentOneMovesItOn()
    {
        StartTutorial();
        Assert.Equal("First", Hint);
        Near.Equal(The("First").Transform.Position, Scenes.Find<TutorialHand>()!.Transform.Position);
        // Using a point ahead of its turn must neither move the pointer nor count for later.
        Pair("Second", "Second");
        Assert.Equal("First", Hint);
        Pair("First", "First");
        Assert.Equal("Second", Hint);
        Pair("Second", "Third");
        Assert.Null(Hint);
    }

    [Fact]
    public void APointWhoseThingIsGoneIsSkippedAndThePointerDoesNotOutliveItsLevel()
    {
        StartTutorial();
        The("Second").Destroy();
        The("First").Destroy();
        // With the first two gone, the pointer has to pass over both to reach the third.
        Host.Step(3);
        Assert.Equal("Third", Hint);

        Unload();
        Play(stage => stage.AddEnemy("A"));
        Assert.Null(Hint);
    }

    private void StartTutorial()
    {
        Prepare(stage =>
        {
            stage.AddEnemy("A", z: -30);
            // Added as 3, 1, 2, so following the order of creation would show Third first and
            // fail.
            foreach ((string name, int order) in new[] { ("Third", 3), ("First", 1), ("Second", 2) })
            {
                SceneObject thing = stage.AddThing(name, order * 3);
                thing.Add(new TutorialPoint
                {
                    mergeableObject = thing.Add<MergeableObjects>(),
                    order = order,
                    tutorialText = name,
                });
            }
        });
        Flow.Owner.Add(new GameManagerTutorial
        {
            tutorialHandTemplate = new Template("Pointer", hand => hand.Add(new TutorialHand { text = hand.Add<TextMesh>() })),
        });
        Host.Step();
        Flow.CallEventLevelPrepare();
        // Preparing the level must not show the pointer yet; only the start does.
        Assert.Null(Hint);
        Flow.CallEventStartLevel();
        Host.Run(0.2f);
    }
}
