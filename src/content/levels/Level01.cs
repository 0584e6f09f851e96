using Content.Characters;
using Tandrel;

namespace Content.Levels;

/// <summary>The first morning on the rooftops, where a pointer teaches the two hands.</summary>
internal sealed class Level01 : Level
{
    public override int Number => 1;

    public override Place Place { get; } = new Rooftops();

    protected override Action<Stage>[] Stages => [BothHands, BothHands];

    private static void BothHands(Stage stage)
    {
        SceneObject enemy = stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy1, speed: 1.3f), right: 0f, ahead: 16f);
        stage.Hint(enemy, 1.7f, "Grab him!");
        stage.Hint(enemy, 2.8f, "Now the other hand!");
    }
}
