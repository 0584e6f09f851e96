/*
 * Sets out four crowded stages, each with one or two leaders ahead and props to use on them.
 * Level.Build runs the methods in the order of Stages. PutCrowd fills a fixed formation behind the
 * leader in all but the first stage, and PutSprayer adds a sprayer with its button to the two fire
 * stages.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The camp at dusk, where everyone turns up and somebody is bound to catch fire.</summary>
internal sealed class Level09 : Level
{
    /// <summary>
    /// For the leaders of the crowd stages. They start 6 or 7 ahead of the crowd's front and
    /// outpace Throng, so the gap widens as they walk.
    /// </summary>
    private const float Brisk = 2.4f;

    // Slow enough that a crowd can still be dealt with by hand when the stage's trick has been wasted.
    private const float Throng = 1.65f;

    public override int Number => 9;

    public override Place Place { get; } = new Campsite();

    protected override Action<Stage>[] Stages => [FireMan, CrowdAndBarrel, BirdAndHammer, CrowdAndFireMan];

    private static void FireMan(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy8, speed: 2.6f), right: -0.3f, ahead: 18f);
        stage.Put(CampfireProp.Template, right: 2.6f, ahead: 15f);
        // Given no speed, so he walks at whatever Plain takes as its default.
        stage.Put(Plain(ObjectTyp.Enemy9), right: 1.8f, ahead: 26f);
        PutSprayer(stage);
    }

    private static void CrowdAndBarrel(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy10, Brisk), right: 0.3f, ahead: 21f);
        stage.Put(BarrelProp.Template, right: -2.8f, ahead: 15.5f);
        stage.Put(CrateProp.Template, right: 2.9f, ahead: 15.5f, turn: -15f);
        PutCrowd(stage, ahead: 27f, ObjectTyp.Enemy2, ObjectTyp.Enemy6, ObjectTyp.Enemy3, ObjectTyp.Enemy5, ObjectTyp.Enemy8);
    }

    private static void BirdAndHammer(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy7, Brisk), right: 0f, ahead: 21f);
        stage.Put(HammerProp.Template, right: 2.8f, ahead: 15.5f);
        stage.Put(BirdProp.Template, right: -2.8f, ahead: 15.5f, turn: -25f);
        // Four kinds fill the first four places, at 28, 28.6, 30 and 34 ahead; the fifth place
        // stays empty.
        PutCrowd(stage, ahead: 28f, ObjectTyp.Enemy4, ObjectTyp.Enemy5, ObjectTyp.Enemy1, ObjectTyp.Enemy9);
    }

    private static void CrowdAndFireMan(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy9, Brisk), right: -0.6f, ahead: 21f);
        stage.Put(CampfireProp.Template, right: 2.5f, ahead: 15f);
        stage.Put(FanProp.Template, right: 3.9f, ahead: 21f);
        PutCrowd(stage, ahead: 28f, ObjectTyp.Enemy8, ObjectTyp.Enemy10, ObjectTyp.Enemy2, ObjectTyp.Enemy6, ObjectTyp.Enemy4);
        PutSprayer(stage);
    }

    /// <summary>Three abreast and staggered, so that every face shows.</summary>
    private static void PutCrowd(Stage stage, float ahead, params ObjectTyp[] kinds)
    {
        (float Right, float Back)[] places = [(-2.1f, 0f), (2.2f, 0.6f), (0f, 2f), (-1.5f, 6f), (1.7f, 7f)];
        // Zip stops at the shorter list, so a sixth kind would be dropped without an error; add a
        // place along with it. The order of kinds decides who stands where, the first at the front
        // left.
        foreach ((ObjectTyp kind, (float right, float back)) in kinds.Zip(places))
        {
            stage.Put(Plain(kind, Throng), right, ahead + back);
        }
    }

    /// <summary>
    /// The inner Put runs first, as the button is made for that one sprayer in the scene. The
    /// button lies 8.5 nearer to the player than the sprayer it works.
    /// </summary>
    private static void PutSprayer(Stage stage) =>
        stage.Put(SprayerProp.ButtonOf(stage.Put(SprayerProp.Template, right: -4.3f, ahead: 24f)), right: -2.7f, ahead: 15.5f);
}
