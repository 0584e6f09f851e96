using Content.Characters;
using Content.Props;
using Tandrel;

namespace Content.Levels;

/// <summary>The camp at dusk, where everyone turns up and somebody is bound to catch fire.</summary>
internal sealed class Level09 : Level
{
    public override int Number => 9;

    public override Place Place { get; } = new Campsite();

    protected override Action<Stage>[] Stages => [FireMan, CrowdAndBarrel, BirdAndHammer, CrowdAndFireMan];

    private static void FireMan(Stage stage)
    {
        stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy8, speed: 2.4f), right: -0.6f, ahead: 17f);
        stage.Put(CampfireProp.Template, right: 2.3f, ahead: 14f);
        stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy9), right: 1.8f, ahead: 25f);
        PutSprayer(stage);
    }

    private static void CrowdAndBarrel(Stage stage)
    {
        stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy10), right: 0.6f, ahead: 19f);
        stage.Put(BarrelProp.Template, right: -2.5f, ahead: 14f);
        stage.Put(CrateProp.Template, right: 2.6f, ahead: 13f, turn: -15f);
        PutCrowd(stage, ahead: 26f, ObjectTyp.Enemy2, ObjectTyp.Enemy6, ObjectTyp.Enemy3);
    }

    private static void BirdAndHammer(Stage stage)
    {
        stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy7), right: -0.6f, ahead: 19f);
        stage.Put(HammerProp.Template, right: 2.5f, ahead: 14f);
        stage.Put(BirdProp.Template, right: -2.5f, ahead: 13f);
        PutCrowd(stage, ahead: 27f, ObjectTyp.Enemy4, ObjectTyp.Enemy5, ObjectTyp.Enemy1);
    }

    private static void CrowdAndFireMan(Stage stage)
    {
        stage.Put(EnemyTemplates.Plain(ObjectTyp.Enemy9), right: -0.6f, ahead: 19f);
        stage.Put(CampfireProp.Template, right: 2.3f, ahead: 13.5f);
        stage.Put(FanProp.Template, right: 3.7f, ahead: 19f);
        PutCrowd(stage, ahead: 26f, ObjectTyp.Enemy8, ObjectTyp.Enemy10, ObjectTyp.Enemy2, ObjectTyp.Enemy6, ObjectTyp.Enemy4);
        PutSprayer(stage);
    }

    /// <summary>Three abreast and staggered, so that every face shows.</summary>
    private static void PutCrowd(Stage stage, float ahead, params ObjectTyp[] kinds)
    {
        (float Right, float Back)[] places = [(-2.4f, 0f), (2.4f, 0.6f), (0f, 2f), (-1.6f, 6f), (1.8f, 7f)];
        foreach ((ObjectTyp kind, (float right, float back)) in kinds.Zip(places))
        {
            stage.Put(EnemyTemplates.Plain(kind), right, ahead + back);
        }
    }

    private static void PutSprayer(Stage stage) =>
        stage.Put(SprayerProp.ButtonOf(stage.Put(SprayerProp.Template, right: -4f, ahead: 21f)), right: -2.5f, ahead: 13f);
}
