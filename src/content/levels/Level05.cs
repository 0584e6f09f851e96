using Content.Characters;
using Content.Props;
using Tandrel;

namespace Content.Levels;

/// <summary>Along the harbour's wharves: a cannon, a giant, and a crane's swinging ball.</summary>
internal sealed class Level05 : Level
{
    private const float Pace = 1.9f;

    // From its place beside the lane, this lays a cannon along the middle of it.
    private const float CannonAim = 12f;

    public override int Number => 5;

    public override Place Place { get; } = new Harbour();

    protected override Action<Stage>[] Stages => [Broadside, Strongman, WreckingBall, AllHands];

    private static void Broadside(Stage stage)
    {
        PutCannon(stage, side: 1);
        PutEnemy(stage, ObjectTyp.Enemy6, right: -0.7f, ahead: 19.5f);
        PutEnemy(stage, ObjectTyp.Enemy5, right: 0.8f, ahead: 23f);
        PutEnemy(stage, ObjectTyp.Enemy1, right: -1.2f, ahead: 27f);
    }

    private static void Strongman(Stage stage)
    {
        stage.Put(WeightsProp.Template, right: -2.8f, ahead: 14.5f);
        PutEnemy(stage, ObjectTyp.Enemy6, right: 1.3f, ahead: 19.5f);
        PutEnemy(stage, ObjectTyp.Enemy3, right: -1.6f, ahead: 24.5f);
        PutEnemy(stage, ObjectTyp.Enemy4, right: 0.2f, ahead: 27f);
    }

    private static void WreckingBall(Stage stage)
    {
        stage.Put(MetalBallProp.Template, right: 0f, ahead: Harbour.CraneDistance);
        PutEnemy(stage, ObjectTyp.Enemy5, right: -1.6f, ahead: 18f);
        PutEnemy(stage, ObjectTyp.Enemy6, right: 1.8f, ahead: 25f);
        PutEnemy(stage, ObjectTyp.Enemy2, right: -2.2f, ahead: 27f);
        PutEnemy(stage, ObjectTyp.Enemy6, right: 0.2f, ahead: 29f);
    }

    private static void AllHands(Stage stage)
    {
        stage.Put(MetalBallProp.Template, right: 0f, ahead: Harbour.CraneDistance);
        PutCannon(stage, side: -1);
        stage.Put(WeightsProp.Template, right: 3.2f, ahead: 17f);
        PutEnemy(stage, ObjectTyp.Enemy6, right: -0.3f, ahead: 18f);
        PutEnemy(stage, ObjectTyp.Enemy5, right: 1.3f, ahead: 25f);
        PutEnemy(stage, ObjectTyp.Enemy4, right: -1f, ahead: 27f);
        PutEnemy(stage, ObjectTyp.Enemy3, right: 0.6f, ahead: 29.5f);
    }

    private static void PutEnemy(Stage stage, ObjectTyp kind, float right, float ahead) =>
        stage.Put(EnemyTemplates.Plain(kind, Pace), right, ahead);

    /// <summary>A cannon on one side of the lane, and two balls for it on the other.</summary>
    private static void PutCannon(Stage stage, int side)
    {
        stage.Put(CannonProp.Template, side * 2.3f, ahead: 13f, turn: 180f - side * CannonAim);
        stage.Put(CannonballProp.Template, side * -2.3f, ahead: 12.6f, up: CannonballProp.Radius);
        stage.Put(CannonballProp.Template, side * -3.1f, ahead: 14f, up: CannonballProp.Radius);
    }
}
