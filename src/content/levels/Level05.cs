using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>Along the harbour's wharves: a cannon, a giant, and a crane's swinging ball.</summary>
internal sealed class Level05 : Level
{
    private const float Pace = 1.9f;
    private const float Trudge = 1.2f;

    // For those behind the last crane, so that its ball has not felled them before the player is there to see it.
    private const float Dawdle = 0.8f;

    public override int Number => 5;

    public override Place Place { get; } = new Harbour();

    protected override Action<Stage>[] Stages => [Broadside, Strongman, WreckingBall, AllHands];

    // The file lags behind its leader, so that it is still in the cannon's line for a player who is slow to fire.
    private static void Broadside(Stage stage)
    {
        PutCannon(stage, side: 1, aim: 11f);
        stage.Put(Plain(ObjectTyp.Enemy6, speed: 2.2f), right: 0.3f, ahead: 20f);
        stage.Put(Plain(ObjectTyp.Enemy5, Trudge), right: -0.5f, ahead: 25f);
        stage.Put(Plain(ObjectTyp.Enemy1, Trudge), right: 0.7f, ahead: 28.5f);
    }

    private static void Strongman(Stage stage)
    {
        stage.Put(WeightsProp.Template, right: -2.4f, ahead: 15.5f);
        stage.Put(Plain(ObjectTyp.Enemy6, Pace), right: 1.1f, ahead: 20f);
        stage.Put(Plain(ObjectTyp.Enemy3, Pace), right: -1.8f, ahead: 26f);
        stage.Put(Plain(ObjectTyp.Enemy4, Pace), right: 0.4f, ahead: 27.5f);
        stage.Put(Plain(ObjectTyp.Enemy5, Pace), right: 2.2f, ahead: 29f);
    }

    private static void WreckingBall(Stage stage)
    {
        stage.Put(MetalBallProp.Template, right: 0f, ahead: Harbour.FirstCrane);
        stage.Put(Plain(ObjectTyp.Enemy5, Pace), right: -1.2f, ahead: 18.5f);
        stage.Put(Plain(ObjectTyp.Enemy6, Pace), right: 2f, ahead: 26.5f);
        stage.Put(Plain(ObjectTyp.Enemy2, Pace), right: -2.6f, ahead: 28f);
        stage.Put(Plain(ObjectTyp.Enemy1, Pace), right: 0.9f, ahead: 31f);
        stage.Put(Plain(ObjectTyp.Enemy6, Pace), right: -1.1f, ahead: 34f);
    }

    private static void AllHands(Stage stage)
    {
        stage.Put(MetalBallProp.Template, right: 0f, ahead: Harbour.LastCrane);
        PutCannon(stage, side: -1, aim: 20f);
        stage.Put(WeightsProp.Template, right: 2.9f, ahead: 18.5f);
        stage.Put(Plain(ObjectTyp.Enemy6, speed: 1.5f), right: 0.3f, ahead: 21.5f);
        stage.Put(Plain(ObjectTyp.Enemy5, Trudge), right: -1.2f, ahead: 22.5f);
        stage.Put(Plain(ObjectTyp.Enemy4, Dawdle), right: -2.2f, ahead: 29f);
        stage.Put(Plain(ObjectTyp.Enemy3, Dawdle), right: 2.6f, ahead: 29.5f);
        stage.Put(Plain(ObjectTyp.Enemy2, Dawdle), right: 0.2f, ahead: 32f);
    }

    /// <summary>A cannon on one side of the lane, aimed so many degrees into it, and two balls for it on the other.</summary>
    private static void PutCannon(Stage stage, int side, float aim)
    {
        stage.Put(CannonProp.Template, side * 2.3f, ahead: 13.3f, turn: 180f - side * aim);
        stage.Put(CannonballProp.Template, side * -2.2f, ahead: 12.8f, up: CannonballProp.Radius);
        stage.Put(CannonballProp.Template, side * -3f, ahead: 15f, up: CannonballProp.Radius);
    }
}
