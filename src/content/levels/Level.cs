using Content.Player;
using Engine.Paths;
using Tandrel;

namespace Content.Levels;

/// <summary>A level is a place and the stages that are played in it, one after another along the course.</summary>
public abstract class Level
{
    // At 40 units a second and the longest frame, the player covers 6.4 between two looks at a sector.
    private const float SectorDepth = 8f;

    // The player is noticed about this far into a sector, so it begins that much before its stop.
    private const float UsualOvershoot = 0.8f;

    /// <summary>Counted from 1.</summary>
    public abstract int Number { get; }

    public abstract Place Place { get; }

    /// <summary>Each puts out the enemies and props of one stage.</summary>
    protected abstract Action<Stage>[] Stages { get; }

    public void Build(Scene scene)
    {
        SceneObject hub = scene.Add("Level");
        hub.Add<LevelManagerMaster>();
        hub.Add<LevelManagerStage>();
        Place.Build(scene.Add("Scenery"));
        PlayerTemplate.Template.Instantiate();

        Stage[] stages = [.. Stages.Select((_, index) => new Stage(scene, index))];
        foreach ((Action<Stage> layOut, Stage stage) in Stages.Zip(stages))
        {
            stage.Previous = stages.ElementAtOrDefault(stage.Index - 1);
            layOut(stage);
        }

        AddPath(scene.Add("Path"), stages);
        hub.Add(LevelPool.For(stages));
    }

    private static void AddPath(SceneObject owner, Stage[] stages)
    {
        float length = -Course.Stop(stages.Length - 1) + SectorDepth;
        owner.Add(new BezierPath { Points = [Vector3.Zero, new Vector3(0f, 0f, -length)] });
        owner.Add(new PathColliderSystem
        {
            detectMask = LayerMask.Of(GameLayers.Player),
            colliderSectors =
            [
                .. stages.Skip(1).Select(stage => new ColliderSector
                {
                    EvaluateTime = (-Course.Stop(stage.Index) - UsualOvershoot + SectorDepth / 2f) / length,
                    BoxSize = new Vector3(4f, 20f, SectorDepth),
                    OnColliderEnter = stage.Arrive,
                }),
            ],
        });
    }
}
