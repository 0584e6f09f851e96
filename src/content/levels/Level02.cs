/*
 * Sets out four stages in which a single prop can take out several enemies, so the distances
 * between props and enemies matter more than the head count. Level.Build runs the methods in the
 * order of Stages, handing each its own Stage. The three colour properties supply every enemy
 * here, all at one Pace, so that no enemy gains on another by speed.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The rooftop yard, where one barrel or hammer does for a whole gang.</summary>
internal sealed class Level02 : Level
{
    private const float Pace = 1.55f;

    public override int Number => 2;

    public override Place Place { get; } = new RooftopYard();

    protected override Action<Stage>[] Stages => [SqueezedBarrel, WalkingBomb, HammerAndMoneyBird, BarrelAndHammer];

    /// <summary>
    /// Evaluated at each use, so two Puts of the same colour call Plain twice.
    /// </summary>
    private static Template Violet => Plain(ObjectTyp.Enemy2, Pace);

    private static Template Jade => Plain(ObjectTyp.Enemy3, Pace);

    private static Template Pink => Plain(ObjectTyp.Enemy4, Pace);

    private static void SqueezedBarrel(Stage stage)
    {
        // The nearer two enemies start about 2.5 and 2.8 from the barrel, the outer two about 5.9.
        SceneObject barrel = stage.Put(BarrelProp.Template, right: 0f, ahead: 15f);
        stage.Hint(barrel, 1.1f, "Grab it...");
        stage.Hint(barrel, 1.1f, "Both hands!");
        stage.Put(Jade, right: -2.1f, ahead: 16.4f);
        stage.Put(Jade, right: 2.1f, ahead: 16.8f);
        stage.Put(Violet, right: -3.4f, ahead: 19.8f);
        stage.Put(Violet, right: 3.4f, ahead: 19.8f);
    }

    // The barrel alone is too far from the gang to hurt it; the bomb made of it and their leader is not.
    private static void WalkingBomb(Stage stage)
    {
        // About 7 from the leader and over 11 from the rest, who start only 4.8 to 6.1 from him.
        // Moving any of them can break the trick.
        stage.Put(BarrelProp.Template, right: 2.1f, ahead: 14.5f);
        stage.Put(Pink, right: -0.6f, ahead: 21f);
        stage.Put(Violet, right: -3.2f, ahead: 25f);
        stage.Put(Violet, right: 1.1f, ahead: 26f);
        stage.Put(Pink, right: -1.6f, ahead: 27f);
    }

    private static void HammerAndMoneyBird(Stage stage)
    {
        stage.Put(HammerProp.Template, right: -2.2f, ahead: 15f);
        stage.Put(Jade, right: 1f, ahead: 20f);
        stage.Put(Pink, right: -0.9f, ahead: 26f);
        stage.Put(Violet, right: 1.5f, ahead: 31f);
        // Crosses the lane from right to left while coming 24 nearer and sinking from 9.6 to 4.8.
        stage.ReleaseMoneyBird(from: stage.Point(4.2f, 30f, up: 9.6f), toward: stage.Point(-4.5f, 6f, up: 4.8f));
    }

    private static void BarrelAndHammer(Stage stage)
    {
        stage.Put(HammerProp.Template, right: 2.2f, ahead: 15f);
        stage.Put(BarrelProp.Template, right: -2.9f, ahead: 21f);
        stage.Put(Jade, right: -0.8f, ahead: 19f);
        stage.Put(Pink, right: 1.4f, ahead: 24f);
        stage.Put(Violet, right: -1.1f, ahead: 32f);
        stage.Put(Jade, right: 1.3f, ahead: 33f);
        stage.Put(Pink, right: 0f, ahead: 35f);
    }
}
