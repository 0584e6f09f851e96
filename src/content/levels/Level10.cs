using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The finale above the clouds: a run through earlier ideas, and then the helicopter.</summary>
internal sealed class Level10 : Level
{
    private const float Pace = 2.1f;

    public override int Number => 10;

    public override Place Place { get; } = new Helipad();

    protected override Action<Stage>[] Stages => [Departures, FuelDepot, LastLine, Showdown];

    private static void Departures(Stage stage)
    {
        stage.Put(HammerProp.Template, right: 2.6f, ahead: 13.5f);
        stage.Put(BirdProp.Template, right: -2.7f, ahead: 13.5f, turn: -25f);
        stage.Put(Plain(ObjectTyp.Enemy7, speed: 2.5f), right: -0.2f, ahead: 16f);
        stage.Put(Plain(ObjectTyp.Enemy8, Pace), right: 1.9f, ahead: 22f);
        stage.Put(Plain(ObjectTyp.Enemy6, Pace), right: -2.2f, ahead: 27f);
        stage.Put(Plain(ObjectTyp.Enemy4, Pace), right: 0.9f, ahead: 31f);
        stage.Put(Plain(ObjectTyp.Enemy2, Pace), right: -0.9f, ahead: 34f);
    }

    // No shield keeps out the barrel's blast, and those who follow walk in file up the cannon's line.
    private static void FuelDepot(Stage stage)
    {
        stage.Put(BarrelProp.Template, right: 2.9f, ahead: 17.5f);
        stage.Put(Plain(ObjectTyp.Enemy5, speed: 1.7f).WithShield(), right: -0.8f, ahead: 24f);
        stage.Put(Plain(ObjectTyp.Enemy9, speed: 1.7f).WithShield(), right: 1.3f, ahead: 24f);
        stage.Put(CannonProp.Template, right: -2.3f, ahead: 13.3f, turn: 191f);
        stage.Put(CannonballProp.Template, right: 2.2f, ahead: 13f, up: CannonballProp.Radius);
        stage.Put(Plain(ObjectTyp.Enemy1, speed: 1.3f), right: -0.3f, ahead: 33f);
        stage.Put(Plain(ObjectTyp.Enemy3, speed: 1.3f), right: 0.9f, ahead: 36f);
    }

    private static void LastLine(Stage stage)
    {
        stage.Put(GeneratorProp.Template, right: -2.6f, ahead: 14f);
        stage.Put(HydrantProp.Template, right: 2.6f, ahead: 14f);
        stage.Put(Plain(ObjectTyp.Enemy6, Pace), right: 0f, ahead: 20f);
        stage.Put(Plain(ObjectTyp.Enemy2, Pace), right: -1.7f, ahead: 21.3f);
        stage.Put(Plain(ObjectTyp.Enemy7, Pace), right: 1.7f, ahead: 21.3f);
        stage.Put(Plain(ObjectTyp.Enemy8, speed: 1.8f), right: 0f, ahead: 27f);
        stage.Put(Plain(ObjectTyp.Enemy4, speed: 1.8f), right: -1.2f, ahead: 32f);
        stage.Put(Plain(ObjectTyp.Enemy1, speed: 1.8f), right: 1.2f, ahead: 32f);
    }

    private static void Showdown(Stage stage)
    {
        SceneObject helicopter = stage.Put(HelicopterProp.Template, right: 0f, Helipad.PadAhead + 2f, HelicopterProp.Altitude);
        SceneObject launcher = stage.Put(TurretProp.AimedAt(helicopter), right: -2f, ahead: 15f, turn: -145f);

        // The view follows the nearest head: this one keeps it on the middle of the pad, with the turret well inside.
        stage.Put(Plain(ObjectTyp.Enemy4, speed: 1.4f), right: 0.4f, ahead: 24f);
        stage.Put(Plain(ObjectTyp.Enemy1, speed: 1.4f), right: 3.4f, ahead: 26f);

        // Both answer every stage start that they see, and must see only this one's.
        MergeTurret turret = launcher.Require<MergeTurret>();
        helicopter.Active = turret.Enabled = false;
        stage.Previous!.Arrived += () => helicopter.Active = turret.Enabled = true;
    }
}
