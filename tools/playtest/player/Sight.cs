using Content.Records;

namespace Playtest;

/// <summary>What the player can tell about the running level by looking.</summary>
internal static class Sight
{
    public static LevelManagerMaster Level => LevelManagerMaster.Instance;

    public static bool HasLevel => Level.Exists();

    public static int LevelNumber =>
        Enumerable.Range(1, ShellRecords.LevelCount).First(number => ShellRecords.LevelScene(number) == Level.Owner.Scene.Name);

    public static PlayerMaster Player => Level.player;

    public static bool IsLevelOver => GameManager.Instance.gameOver;

    public static bool IsLevelWon => IsLevelOver && Level.currentStage > Level.stagesCount && !Player.isDead;

    public static bool IsRunning => Player.Require<PlayerPathFollower>().IsMoving;

    /// <summary>What the hands hold or are flying to.</summary>
    public static SceneObject[] Held =>
        [.. new[] { Player.rightTarget, Player.leftTarget }.Where(hand => !hand.IsFree).Select(hand => hand.sceneObject!)];

    /// <summary>Whether a tap on one object grabs another: a limb grabs its enemy, but his shield does not.</summary>
    public static bool Grabs(SceneObject tapped, SceneObject thing) =>
        tapped.Transform.IsWithin(thing.Transform)
        && (tapped.GetInParents<MergeableObjects>() is not { } kind || thing.Transform.IsWithin(kind.Transform));

    /// <summary>The whole of which a tapped object is a part.</summary>
    public static SceneObject WholeOf(SceneObject tapped) =>
        tapped.GetInParents<MergeableObjects>()?.Owner ?? tapped.GetInParents<EnemyMaster>()?.Owner ?? tapped;

    /// <summary>How many stages after the running one an object stands; what belongs to no stage counts as here.</summary>
    public static int StagesAhead(SceneObject thing) => thing.GetInParents<StageContainer>() is { } stage
        ? Array.IndexOf(Level.stageContainers, stage) + 1 - Level.currentStage
        : 0;

    public static float Distance(SceneObject thing) => GroundDistance(thing, Player.Owner);

    public static float GroundDistance(SceneObject one, SceneObject other) =>
        ((one.Transform.Position - other.Transform.Position) with { Y = 0 }).Length();

    public static string Name(SceneObject thing)
    {
        Vector3 offset = thing.Transform.Position - Player.Transform.Position;
        return $"{thing.Name} ({-offset.X:0.0} right, {-offset.Z:0.0} ahead, {thing.Transform.Position.Y:0.0} up)";
    }

    public static string Describe()
    {
        IEnumerable<string> left =
            Level.stageEnemies.Where(enemy => enemy.Exists() && !enemy.isDead).Select(enemy => Name(enemy.Owner));
        return $"{Level.Owner.Scene} stage {Level.currentStage}, holding [{string.Join(", ", Held.Select(WholeOf))}], "
            + $"left [{string.Join(", ", left)}]";
    }
}
