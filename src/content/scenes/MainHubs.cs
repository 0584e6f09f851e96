using Content.Effects;
using Content.Player;
using Content.Records;
using Engine.Physics;
using Tandrel;

namespace Content;

/// <summary>The gameplay's share of the main scene: its tuning, the flow hub and the merge hub.</summary>
internal static class MainHubs
{
    public static void Build()
    {
        SeparateLayers();

        var flow = new SceneObject("Game Manager");
        flow.Add(new Settings { References = [Tuning.Create()] });
        flow.Add(new GameManager { money = ShellRecords.Money });
        flow.Add<GameManagerGameStart>();
        flow.Add<GameManagerLevel>();
        flow.Add<GameManagerMoney>();
        flow.Add(new GameManagerTutorial { tutorialHandTemplate = TutorialPointer.Template });
        flow.Add<GameManagerDebriefing>();
        flow.Add<GameManagerGameOver>();

        var merge = new SceneObject("Merge Hub");
        merge.Add<Tandrel.Tandrel>();
        merge.Add<MergeTryMerge>();
        merge.Add<MergePushCharacters>();
        merge.Add(new MergeSpring { ropeRenderTemplate = MergeLink.Template });
        merge.Add(new MergeProcessMerge { mergeSetting = MergeTable.Create() });
    }

    private static void SeparateLayers()
    {
        // Flying limbs and debris are for show: they must not shove the living about.
        CollisionMatrix.Ignore(GameLayers.Enemy, GameLayers.EnemyPart);
        CollisionMatrix.Ignore(GameLayers.Enemy, GameLayers.BodyPart);
        foreach (int layer in (int[])[GameLayers.Enemy, GameLayers.EnemyPart, GameLayers.BodyPart, GameLayers.BigEnemies])
        {
            CollisionMatrix.Ignore(GameLayers.BarrelShrapnel, layer);
            CollisionMatrix.Ignore(GameLayers.Player, layer);
        }

        // Nor may a glass door's shards sweep the next stage's props out of their places.
        CollisionMatrix.Ignore(GameLayers.BarrelShrapnel, GameLayers.Object);
    }
}
