/*
 * Sets out four park stages in which many objects depend on another: a hostage on his captor, a
 * plant on its gate, a chainsaw on the tree beside it. Level.Build runs the methods in the order
 * of Stages. Where one object is built from another, the first is put into the scene and its
 * result passed on, so those lines cannot be swapped.
 */
using Content.Props;
using Tandrel;
using static Content.Characters.EnemyTemplates;

namespace Content.Levels;

/// <summary>The park, where a hostage turns hunter, a chainsaw fells a tree on its owner, and a flower opens the gate.</summary>
internal sealed class Level06 : Level
{
    public override int Number => 6;

    public override Place Place { get; } = new Park();

    protected override Action<Stage>[] Stages => [Hostage, Timber, ThirstyFlower, Fair];

    private static void Hostage(Stage stage)
    {
        // HostageOf needs this very captor in the scene, not his template, so he is put first and
        // kept.
        SceneObject captor = stage.Put(Plain(ObjectTyp.Enemy7, speed: 1.5f), right: 0.4f, ahead: 15f);
        stage.Put(Roles.HostageOf(captor), right: -2f, ahead: 16.4f);
        stage.Put(Plain(ObjectTyp.Enemy2, speed: 1.5f), right: 3.2f, ahead: 22f);
        stage.Put(Plain(ObjectTyp.Enemy5, speed: 1.3f), right: -0.4f, ahead: 26f);
    }

    private static void Timber(Stage stage)
    {
        // The side has the sign of the tree's offset: -1 for the tree at -3.5, and 1 below for the
        // one at 3.9. Move a tree across the lane and the side must change too.
        stage.Put(Plain(ObjectTyp.Enemy7, speed: 1.4f).WithChainsaw(side: -1), right: -0.5f, ahead: 18f);
        stage.Put(TreeProp.Template, right: -3.5f, ahead: 17.5f);
        stage.Put(Plain(ObjectTyp.Enemy4, speed: 1.3f).WithChainsaw(side: 1), right: 1.4f, ahead: 24f);
        stage.Put(TreeProp.Template, right: 3.9f, ahead: 20f);
    }

    private static void ThirstyFlower(Stage stage)
    {
        // The gate stands where the stage ends. The plant opens the Door found inside it, so the
        // template must contain one.
        SceneObject gate = stage.Put(GardenGateProp.Template, right: 0f, ahead: Course.GateDistance);
        stage.Put(PlantProp.Opening(gate.GetInChildren<Door>()!), right: 2.5f, ahead: 16.5f);
        stage.Put(LawnSprinklerProp.Template, right: -2.6f, ahead: 16.5f);
        stage.Put(Plain(ObjectTyp.Enemy10, speed: 1.9f), right: -0.7f, ahead: 18f);
        stage.Put(Plain(ObjectTyp.Enemy1, speed: 1.7f), right: 1.1f, ahead: 22f);
        stage.Put(Plain(ObjectTyp.Enemy9, speed: 1.5f), right: -1f, ahead: 27f);
    }

    private static void Fair(Stage stage)
    {
        stage.Put(Plain(ObjectTyp.Enemy10, speed: 1.4f).WithChainsaw(side: 1), right: 0.7f, ahead: 17.5f);
        stage.Put(TreeProp.Template, right: 3.7f, ahead: 17.5f);
        // Put between the tree and the hostage only because the hostage needs him; the chainsaw
        // pair above is independent.
        SceneObject captor = stage.Put(Plain(ObjectTyp.Enemy7, speed: 1.3f), right: -1.3f, ahead: 20.5f);
        stage.Put(Roles.HostageOf(captor), right: -3.4f, ahead: 22f);
        stage.Put(Plain(ObjectTyp.Enemy8, speed: 1.2f), right: 0.8f, ahead: 28f);
        stage.Put(Plain(ObjectTyp.Enemy6, speed: 1.1f), right: -1.2f, ahead: 31f);
    }
}
