using Content.Levels;
using Content.Records;
using Content.Sounds;
using Content.Views;
using Tandrel;

namespace Content;

/// <summary>Tells a fresh world about everything the game is made of. A host calls it, then loads <see cref="Main"/>.</summary>
public static class GameContent
{
    public const string Main = "Main";
    public const string Showcase = "Showcase";

    private static readonly (int Number, string Name)[] LayerNames =
    [
        (GameLayers.Player, "Player"),
        (GameLayers.Enemy, "Enemy"),
        (GameLayers.EnemyPart, "Enemy_Part"),
        (GameLayers.BarrelShrapnel, "Barrel_Shrapnel"),
        (GameLayers.Barrel, "Barrel"),
        (GameLayers.Roof, "Roof"),
        (GameLayers.Electric, "Electric"),
        (GameLayers.DoorKey, "Door_Key"),
        (GameLayers.Bullet, "Bullet"),
        (GameLayers.Cannon, "Cannon"),
        (GameLayers.BodyPart, "Body_Part"),
        (GameLayers.Citizen, "Citizen"),
        (GameLayers.BigEnemies, "Big_Enemies"),
        (GameLayers.Object, "Object"),
        (GameLayers.Hydrant, "Hydrant"),
        (GameLayers.MergeButton, "MergeButton"),
    ];

    /// <summary>Only names recipes: nothing is built until it is loaded.</summary>
    public static void Register()
    {
        Array.ForEach(LayerNames, layer => Layers.Define(layer.Number, layer.Name));
        ShellRecords.Register();
        GameSounds.Register();
        LevelList.Register();
        GameViews.Register();
        Scenes.Register(Main, MainScene.Build);
        Scenes.Register(Showcase, ShowcaseScene.Build);
    }
}
