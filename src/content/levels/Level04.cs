using Content.Characters;
using Content.Props;
using Tandrel;

namespace Content.Levels;

/// <summary>High in the office towers: out through the windows, off with the birds, and down with the ceiling.</summary>
internal sealed class Level04 : Level
{
    private const float Pace = 1.6f;

    public override int Number => 4;

    public override Place Place { get; } = new Office();

    protected override Action<Stage>[] Stages => [OutOfTheWindows, Birds, LooseCeiling, Boardroom];

    private static void OutOfTheWindows(Stage stage)
    {
        PutWindows(stage);
        PutEnemy(stage, ObjectTyp.Enemy5, right: -1.5f, ahead: 17f);
        PutEnemy(stage, ObjectTyp.Enemy1, right: 1.8f, ahead: 21f);
    }

    private static void Birds(Stage stage)
    {
        stage.Put(BirdProp.Template, right: -2.9f, ahead: 14f, turn: -25f);
        stage.Put(BirdProp.Template, right: 3.1f, ahead: 15f, turn: 25f);
        PutEnemy(stage, ObjectTyp.Enemy4, right: -0.9f, ahead: 19f);
        PutEnemy(stage, ObjectTyp.Enemy5, right: 1.3f, ahead: 21.5f);
        PutEnemy(stage, ObjectTyp.Enemy3, right: -2f, ahead: 24f);
        PutEnemy(stage, ObjectTyp.Enemy2, right: 0.5f, ahead: 26f);
    }

    private static void LooseCeiling(Stage stage)
    {
        PutPanels(stage, nearest: 12.5f, rows: 3);
        stage.Put(GasBagProp.Template, right: 2.9f, ahead: 14.5f);
        PutEnemy(stage, ObjectTyp.Enemy2, right: 0f, ahead: 19f);
        PutEnemy(stage, ObjectTyp.Enemy5, right: -2.3f, ahead: 24f);
        PutEnemy(stage, ObjectTyp.Enemy1, right: 2f, ahead: 25f);
        PutEnemy(stage, ObjectTyp.Enemy3, right: -0.9f, ahead: 27f);
    }

    private static void Boardroom(Stage stage)
    {
        PutWindows(stage);
        PutPanels(stage, nearest: 11f, rows: 2);
        stage.Put(GasBagProp.Template, right: -3.1f, ahead: 13.5f);
        stage.Put(BirdProp.Template, right: 3f, ahead: 13.5f, turn: 25f);
        PutEnemy(stage, ObjectTyp.Enemy5, right: 1f, ahead: 18f);
        PutEnemy(stage, ObjectTyp.Enemy4, right: -1.2f, ahead: 20f);
        PutEnemy(stage, ObjectTyp.Enemy1, right: 2f, ahead: 23f);
        PutEnemy(stage, ObjectTyp.Enemy2, right: -1.8f, ahead: 23.5f);
    }

    private static void PutEnemy(Stage stage, ObjectTyp kind, float right, float ahead) =>
        stage.Put(EnemyTemplates.Plain(kind, Pace), right, ahead);

    private static void PutWindows(Stage stage)
    {
        stage.Put(WindowProp.Template, -OfficeRoom.WindowX, Office.WindowWall, OfficeRoom.WindowY);
        stage.Put(WindowProp.Template, OfficeRoom.WindowX, Office.WindowWall, OfficeRoom.WindowY);
    }

    private static void PutPanels(Stage stage, float nearest, int rows)
    {
        for (int i = 0; i < rows * 2; i++)
        {
            stage.Put(RoofPanelProp.Template, i % 2 == 0 ? -1.5f : 1.5f, nearest + i * 1.8f, OfficeRoom.Ceiling - 1.5f, turn: i * 7 % 17 - 8);
        }
    }
}
