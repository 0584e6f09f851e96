using Content.Characters;
using Content.Props;
using Tandrel;

namespace Content.Levels;

/// <summary>The street, where one hand takes water or current and the other passes it on, and doors need their keys.</summary>
internal sealed class Level03 : Level
{
    private const float Pace = 1.65f;

    private static readonly Template StationDoor = DoorProp.Of(() => Fixtures.DoorLeaf(Palette.Danger));

    public override int Number => 3;

    public override Place Place { get; } = new HighStreet();

    protected override Action<Stage>[] Stages => [Skittles, ChainOfShocks, LockedGate, WaterAndCurrent];

    private static Template Orange => EnemyTemplates.Plain(ObjectTyp.Enemy1, Pace);

    private static Template Jade => EnemyTemplates.Plain(ObjectTyp.Enemy3, Pace);

    private static Template Pink => EnemyTemplates.Plain(ObjectTyp.Enemy4, Pace);

    // The ball rolls straight back, so the rest stand behind their leader like pins.
    private static void Skittles(Stage stage)
    {
        stage.Put(HydrantProp.Template, right: 2.3f, ahead: 13f);
        stage.Put(Orange, right: -0.3f, ahead: 16f);
        stage.Put(Pink, right: -1.5f, ahead: 22f);
        stage.Put(Pink, right: 0.9f, ahead: 22f);
        stage.Put(Jade, right: -0.3f, ahead: 25f);
    }

    // Shoulder to shoulder, so that the shock jumps from each to the next.
    private static void ChainOfShocks(Stage stage)
    {
        stage.Put(GeneratorProp.Template, right: -2.3f, ahead: 12f);
        stage.Put(Jade, right: 0.6f, ahead: 19f);
        stage.Put(Pink, right: -1f, ahead: 20.4f);
        stage.Put(Pink, right: 2.2f, ahead: 20.4f);
        stage.Put(Orange, right: -2.5f, ahead: 22f);
        stage.Put(Orange, right: 3.7f, ahead: 22f);
    }

    private static void LockedGate(Stage stage)
    {
        Lock(stage, DoorProp.Template, keyRight: 2.7f, keyAhead: 16f);
        stage.Put(CrateProp.Template, right: -2.4f, ahead: 13f, turn: -15f);
        stage.Put(Pink, right: -0.8f, ahead: 18.5f);
        stage.Put(Jade, right: 1f, ahead: 24f);
    }

    private static void WaterAndCurrent(Stage stage)
    {
        Lock(stage, StationDoor, keyRight: 3.6f, keyAhead: 21f);
        stage.Put(HydrantProp.Template, right: 2.4f, ahead: 12.5f);
        stage.Put(GeneratorProp.Template, right: -2.4f, ahead: 12.5f);
        stage.Put(Jade, right: 0f, ahead: 19f);
        stage.Put(Orange, right: -1.7f, ahead: 20.3f);
        stage.Put(Orange, right: 1.7f, ahead: 20.3f);
        stage.Put(Pink, right: 0f, ahead: 26f);
        stage.Put(Jade, right: -1.2f, ahead: 32f);
        stage.Put(Jade, right: 1.2f, ahead: 32f);
    }

    private static void Lock(Stage stage, Template doorway, float keyRight, float keyAhead)
    {
        Door door = stage.Put(doorway, right: 0f, Course.GateDistance).GetInChildren<Door>()!;
        stage.Put(DoorKeyProp.For(door), keyRight, keyAhead);
    }
}
