/*
 * Lays out four teaching stages, one method each. Level.Build pairs the Stages array by position
 * with Stage objects, so the order there is the order of play. Each method puts enemies and props
 * at fixed offsets and hangs its hints on the objects that Put returns.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The first morning on the rooftops, where a pointer teaches the two hands.</summary>
internal sealed class Level01 : Level
{
    private const float Stroll = 1.4f;

    public override int Number => 1;

    public override Place Place { get; } = new Rooftops();

    /// <summary>
    /// Course.Stop sets these at z 0, -48, -96 and -144. Course.Stages is 4 as well, so the two
    /// counts have to change together.
    /// </summary>
    protected override Action<Stage>[] Stages => [EnemyAndFan, EnemyAndCrate, BothHands, TwoEnemies];

    private static void EnemyAndFan(Stage stage)
    {
        stage.Hint(stage.Put(Plain(ObjectTyp.Enemy1, Stroll), right: 1.2f, ahead: 16f), 1.7f, "Grab him!");
        stage.Hint(stage.Put(FanProp.Template, right: -1.7f, ahead: 13.5f), 2f, "Now the fan!");
    }

    private static void EnemyAndCrate(Stage stage)
    {
        stage.Hint(stage.Put(Plain(ObjectTyp.Enemy3, Stroll), right: -1.3f, ahead: 19f), 1.7f, "Grab him!");
        stage.Hint(stage.Put(CrateProp.Template, right: 1.8f, ahead: 14f, turn: 20f), 1f, "Box him in!");
        // Slower than Stroll and 9 farther back, so the hinted enemy is met first.
        stage.Put(Plain(ObjectTyp.Enemy2, speed: 1f), right: 1.2f, ahead: 28f);
        stage.Put(CrateProp.Template, right: -3.3f, ahead: 23f, turn: -15f);
    }

    private static void BothHands(Stage stage)
    {
        // Kept in a local so that both hints hang on one enemy; a second Put would add another.
        SceneObject enemy = stage.Put(Plain(ObjectTyp.Enemy4, Stroll), right: 0f, ahead: 18f);
        stage.Hint(enemy, 1.4f, "One hand...");
        stage.Hint(enemy, 2.8f, "Both hands!");
        stage.Put(Plain(ObjectTyp.Enemy5, Stroll), right: -2.8f, ahead: 25f);
        stage.Put(Plain(ObjectTyp.Enemy6, Stroll), right: 3f, ahead: 29f);
    }

    private static void TwoEnemies(Stage stage)
    {
        // This pair starts almost level, 3.8 apart and at one speed, so that both come within
        // reach together for the merge.
        stage.Hint(stage.Put(Plain(ObjectTyp.Enemy2, Stroll), right: 1.9f, ahead: 19f), 1.7f, "Grab one...");
        stage.Hint(stage.Put(Plain(ObjectTyp.Enemy1, Stroll), right: -1.9f, ahead: 19.5f), 1.7f, "Merge them!");
        stage.Put(Plain(ObjectTyp.Enemy3, speed: 1f), right: -3.2f, ahead: 29f);
        stage.Put(FanProp.Template, right: 3.2f, ahead: 21f);
    }
}
