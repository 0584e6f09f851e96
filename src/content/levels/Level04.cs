/*
 * Sets out four office stages from windows, birds and ceiling panels, with each enemy's speed
 * chosen for the prop that is meant for him. Level.Build runs the methods in the order of Stages.
 * PutWindows and PutPanels hold the placements that more than one stage needs, and the last stage
 * combines both with a bird and a gas bag.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>High in the office towers: out through the windows, off with the birds, and down with the ceiling.</summary>
internal sealed class Level04 : Level
{
    /// <summary>
    /// For those who lead or have no panels to wait for. In the time this covers 8 units, Amble
    /// covers 6 and Dawdle 3.
    /// </summary>
    private const float Pace = 1.6f;

    // For those who are to be under the panels when they fall, whether that is soon or late.
    private const float Amble = 1.2f;

    // For those who hang back, out of the panels' way, to be left for the bird and the windows.
    private const float Dawdle = 0.6f;

    public override int Number => 4;

    public override Place Place { get; } = new Office();

    protected override Action<Stage>[] Stages => [OutOfTheWindows, Birds, LooseCeiling, Boardroom];

    private static void OutOfTheWindows(Stage stage)
    {
        PutWindows(stage);
        stage.Put(Plain(ObjectTyp.Enemy5, Pace), right: -0.6f, ahead: 16f);
        stage.Put(Plain(ObjectTyp.Enemy1, Pace), right: 1.9f, ahead: 21f);
    }

    private static void Birds(Stage stage)
    {
        stage.Put(BirdProp.Template, right: -2.6f, ahead: 15f, turn: -25f);
        stage.Put(BirdProp.Template, right: 2.7f, ahead: 15.5f, turn: 25f);
        stage.Put(Plain(ObjectTyp.Enemy4, Pace), right: -0.2f, ahead: 19f);
        stage.Put(Plain(ObjectTyp.Enemy1, Pace), right: 2.4f, ahead: 23.5f);
        stage.Put(Plain(ObjectTyp.Enemy3, Pace), right: -2.6f, ahead: 25f);
        stage.Put(Plain(ObjectTyp.Enemy2, Pace), right: 0.6f, ahead: 29f);
    }

    private static void LooseCeiling(Stage stage)
    {
        // The panels hang from 12.5 to 21.5 ahead, and the three slow walkers start beyond the
        // last one, at 24 to 26.5.
        PutPanels(stage, nearest: 12.5f, count: 6);
        stage.Put(GasBagProp.Template, right: 2.4f, ahead: 15f);
        stage.Put(Plain(ObjectTyp.Enemy2, Pace), right: -0.3f, ahead: 19f);
        stage.Put(Plain(ObjectTyp.Enemy5, Amble), right: -2.6f, ahead: 24f);
        stage.Put(Plain(ObjectTyp.Enemy1, Amble), right: 2f, ahead: 24.5f);
        stage.Put(Plain(ObjectTyp.Enemy3, Amble), right: -0.5f, ahead: 26.5f);
    }

    private static void Boardroom(Stage stage)
    {
        PutWindows(stage);
        PutPanels(stage, nearest: 11.5f, count: 4);
        stage.Put(GasBagProp.Template, right: -2.4f, ahead: 15f);
        stage.Put(BirdProp.Template, right: 2.7f, ahead: 15f, turn: 25f);
        stage.Put(Plain(ObjectTyp.Enemy4, Pace), right: 0.7f, ahead: 18f);
        stage.Put(Plain(ObjectTyp.Enemy3, Amble), right: -0.8f, ahead: 21.5f);
        // The last panel hangs at 16.9. If all walk straight in, then by the time the leader has
        // gone from 18 to the first panel at 11.5, Dawdle has brought this one only to about 21.1,
        // while the Amble walker is at about 16.6, just under the row.
        stage.Put(Plain(ObjectTyp.Enemy1, Dawdle), right: 2.5f, ahead: 23.5f);
        stage.Put(Plain(ObjectTyp.Enemy2, Dawdle), right: -2.6f, ahead: 23.5f);
        stage.Put(Plain(ObjectTyp.Enemy6, Dawdle), right: 0.8f, ahead: 24f);
    }

    /// <summary>
    /// One window on either side, mirrored about the middle of the lane. Both stages that call this
    /// use the same distance ahead, so the office walls must suit it in each.
    /// </summary>
    private static void PutWindows(Stage stage)
    {
        stage.Put(WindowProp.Template, -OfficeRoom.WindowX, Office.WindowWall, OfficeRoom.WindowY);
        stage.Put(WindowProp.Template, OfficeRoom.WindowX, Office.WindowWall, OfficeRoom.WindowY);
    }

    private static void PutPanels(Stage stage, float nearest, int count)
    {
        // Panels alternate left and right, starting on the left, each 1.8 beyond the one before.
        // With nearest 11.5 and count 4 they hang at 11.5, 13.3, 15.1 and 16.9.
        for (int i = 0; i < count; i++)
        {
            (float right, float askew) = i % 2 == 0 ? (-1.5f, -7f) : (1.5f, 4f);
            // Lowered by the length of the wire, so that its upper end meets the ceiling.
            stage.Put(RoofPanelProp.Template, right, nearest + i * 1.8f, OfficeRoom.Ceiling - RoofPanelProp.WireLength, askew);
        }
    }
}
