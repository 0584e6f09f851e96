using Content.Characters;
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The building site, where bombs go back to the walls they came from and a magnet clears away scrap.</summary>
internal sealed class Level08 : Level
{
    // A bomb is in the air for four seconds, and the next is not thrown before the last has come down.
    private const float FlightTime = 4f;

    public override int Number => 8;

    public override Place Place { get; } = new BuildingSite();

    protected override Action<Stage>[] Stages => [Thrower, IronMan, TwoThrowers, ThrowerAndIronMan];

    private static void Thrower(Stage stage)
    {
        stage.Hint(PutThrower(stage, ObjectTyp.Enemy9, right: -1.2f, ahead: 18f, firstThrow: 1f), 1.5f, "Wall + bomb!");
        stage.Put(CrateProp.Template, right: 2.3f, ahead: 15f, turn: 20f);
    }

    private static void IronMan(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy8), right: 0.2f, ahead: 21f);
        stage.Put(RailProp.Template, right: -2.6f, ahead: 16f);
        stage.Put(Plain(ObjectTyp.Enemy9), right: -1.4f, ahead: 29f);
        PutMagnet(stage);
    }

    private static void TwoThrowers(Stage stage)
    {
        PutThrower(stage, ObjectTyp.Enemy6, right: -1.5f, ahead: 17.5f, firstThrow: 1.6f);
        PutThrower(stage, ObjectTyp.Enemy8, right: 2f, ahead: 26f, firstThrow: 6.6f);
        stage.Put(FanProp.Template, right: 2.4f, ahead: 15f);
    }

    private static void ThrowerAndIronMan(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy7), right: 0.1f, ahead: 21f);
        stage.Put(RailProp.Template, right: -2.6f, ahead: 15.5f);
        stage.Put(Plain(ObjectTyp.Enemy5), right: -1.4f, ahead: 29f);

        // Across the lane from the rail, where the iron man cannot stand before his wall.
        PutThrower(stage, ObjectTyp.Enemy9, right: 3.3f, ahead: 28f, firstThrow: 5.5f);
        PutMagnet(stage);
    }

    /// <summary>Answers his wall.</summary>
    private static SceneObject PutThrower(Stage stage, ObjectTyp kind, float right, float ahead, float firstThrow)
    {
        Template thrower = EnemyTemplates.Thrower(kind).Variant("Thrower", root => root.Add(new EnemyGrenade
        {
            active = true,
            grenadeReference = GrenadeProp.Reference,
            firstThrowDelay = firstThrow,
            throwSpeed = 1f / FlightTime,
            throwInterval = FlightTime,
            arcHeight = 10f,
        }));
        return stage.Put(WallProp.Before(stage.Put(thrower, right * (ahead + 2f) / ahead, ahead + 2f)), right, ahead);
    }

    private static void PutMagnet(Stage stage) =>
        stage.Put(MagnetProp.ButtonOf(stage.Put(MagnetProp.Template, right: 2.6f, ahead: 26f)), right: 2.8f, ahead: 15.5f);
}
