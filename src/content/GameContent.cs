using Content.Records;
using Content.Sounds;

namespace Content;

/// <summary>Tells a fresh world about everything the game is made of. A host calls it, then loads <see cref="Main"/>.</summary>
public static class GameContent
{
    public const string Main = "Main";

    private static readonly (int Number, string Name)[] LayerNames =
    [
        (3, "Player"), (6, "Enemy"), (7, "Enemy_Part"), (8, "Barrel_Shrapnel"), (9, "Barrel"), (10, "Roof"), (11, "Electric"),
        (12, "Door_Key"), (13, "Bullet"), (14, "Cannon"), (15, "Body_Part"), (16, "Citizen"), (17, "Big_Enemies"),
        (18, "Object"), (19, "Hydrant"), (20, "MergeButton"),
    ];

    /// <summary>Only names recipes: nothing is built until it is loaded.</summary>
    public static void Register()
    {
        Array.ForEach(LayerNames, layer => Layers.Define(layer.Number, layer.Name));
        ShellRecords.Register();
        GameSounds.Register();
        Scenes.Register(Main, MainScene.Build);
    }
}
