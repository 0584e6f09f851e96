/*
 * Sets out four street stages, the last two closed by a door with a key. Level.Build calls the
 * methods in the order of Stages, and each places its props and enemies through Put. The locked
 * stages go through Lock, which ties a key to the door it has just placed. All enemies share one
 * Pace, so the formations do not stretch through differing speeds.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The street, where one hand takes water or current and the other passes it on, and doors need their keys.</summary>
internal sealed class Level03 : Level
{
    private const float Pace = 1.65f;

    /// <summary>
    /// Held in a field, so this template is made once, while the enemy properties below call Plain
    /// at each use.
    /// </summary>
    private static readonly Template StationDoor = DoorProp.Of(() => Fixtures.DoorLeaf(Palette.Danger));

    public override int Number => 3;

    public override Place Place { get; } = new HighStreet();

    protected override Action<Stage>[] Stages => [Skittles, ChainOfShocks, LockedGate, WaterAndCurrent];

    private static Template Orange => Plain(ObjectTyp.Enemy1, Pace);

    private static Template Jade => Plain(ObjectTyp.Enemy3, Pace);

    private static Template Pink => Plain(ObjectTyp.Enemy4, Pace);

    // The ball rolls straight back, so the rest stand behind their leader like pins.
    private static void Skittles(Stage stage)
    {
        stage.Put(HydrantProp.Template, right: 2.3f, ahead: 14.5f);
        // The formation is centred on his -0.3: the next two stand 1.4 to either side and the last
        // straight behind. Shift one and the others must follow.
        stage.Put(Orange, right: -0.3f, ahead: 16.5f);
        stage.Put(Pink, right: -1.7f, ahead: 22.5f);
        stage.Put(Pink, right: 1.1f, ahead: 22.5f);
        stage.Put(Jade, right: -0.3f, ahead: 25f);
    }

    // Shoulder to shoulder, so that the shock jumps from each to the next.
    private static void ChainOfShocks(Stage stage)
    {
        stage.Put(GeneratorProp.Template, right: -2.3f, ahead: 15f);
        // He starts about 2.1 from each of the two behind him. The second row, 8.6 farther back,
        // is spaced 2 apart.
        stage.Put(Jade, right: 0.7f, ahead: 19f);
        stage.Put(Pink, right: -0.9f, ahead: 20.4f);
        stage.Put(Pink, right: 2.3f, ahead: 20.4f);
        stage.Put(Orange, right: -1.2f, ahead: 29f);
        stage.Put(Jade, right: 0.8f, ahead: 29f);
        stage.Put(Orange, right: 2.8f, ahead: 29f);
    }

    private static void LockedGate(Stage stage)
    {
        Lock(stage, DoorProp.Template, keyRight: 2.7f, keyAhead: 16f);
        stage.Put(CrateProp.Template, right: -2.2f, ahead: 15f, turn: -15f);
        stage.Put(Pink, right: -0.3f, ahead: 19f);
        stage.Put(Jade, right: 1.4f, ahead: 26f);
    }

    private static void WaterAndCurrent(Stage stage)
    {
        Lock(stage, StationDoor, keyRight: 4f, keyAhead: 26f);
        stage.Put(HydrantProp.Template, right: 2.3f, ahead: 15f);
        stage.Put(GeneratorProp.Template, right: -2.3f, ahead: 15f);
        stage.Put(Jade, right: -0.9f, ahead: 19.5f);
        stage.Put(Orange, right: 0.9f, ahead: 19.5f);
        stage.Put(Pink, right: 0f, ahead: 27f);
        stage.Put(Jade, right: -1.4f, ahead: 34f);
        stage.Put(Jade, right: 1.4f, ahead: 34f);
    }

    /// <summary>
    /// Puts the doorway at GateDistance, where a stage ends, and then the key. The door has to come
    /// first, because the key is made for that one Door in the scene and not for the template. The
    /// doorway must contain a Door, since the ! checks nothing at run time.
    /// </summary>
    private static void Lock(Stage stage, Template doorway, float keyRight, float keyAhead)
    {
        Door door = stage.Put(doorway, right: 0f, Course.GateDistance).GetInChildren<Door>()!;
        stage.Put(DoorKeyProp.For(door), keyRight, keyAhead);
    }
}
