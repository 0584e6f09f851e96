/*
 * Builds a small world in which enemies can be placed, hit and let go without loading a level. The
 * constructor instantiates one template holding the hubs, the player and the floor, and Bootstrap
 * registers the shared objects and runs the engine on updates. Tests then place enemies and call
 * Grab and LetGo, which share the player's right target.
 */
using Content.Characters;
using Engine.Physics;
using Kestrov;
using Tamrel.Core;
using Tamrel.Inject;
using Tandrel;

namespace Content.Tests;

/// <summary>A floor, a player at the origin and just those hubs that an enemy needs.</summary>
public sealed class EnemyArena
{
    public EnemyArena()
    {
        CollisionMatrix.Ignore(GameLayers.Enemy, GameLayers.EnemyPart);
        Player = new Template("Arena", root =>
        {
            root.Add<Bootstrap>();
            root.Add(new Settings { References = [new GameSettings()] });
            root.Add<GameManager>();
            root.Add<Tandrel.Tandrel>();
            // The player is added while the initializer runs, so it is on the root before the
            // level manager that refers to it.
            root.Add(new LevelManagerMaster { player = root.Add<PlayerMaster>() });
            // One unit down with a height of two puts the top of the floor at y = 0, where Place
            // sets enemies.
            root.AddChild("Floor", -Vector3.Up).Add(new BoxCollider { Size = new Vector3(200f, 2f, 200f) });
        }).Instantiate().Require<PlayerMaster>();
    }

    public PlayerMaster Player { get; }

    public static EnemyMaster Place(Template template, float x, float z) =>
        template.Instantiate(new Vector3(x, 0f, z)).Require<EnemyMaster>();

    public static Vector3 PlaceOf(EnemyMaster enemy, Bone bone) =>
        enemy.animator.Require<Humanoid>()[bone].Position;

    public void Grab(EnemyMaster enemy, PartType type, PlayerShootType shot = PlayerShootType.Normal)
    {
        BodyPart part = enemy.enemyParts.First(candidate => candidate.partType == type);
        // The target is set before the hit, so it already points at the part while GetHit runs.
        Player.rightTarget.transform = part.Transform;
        part.GetHit(HandPosition.Right, shot);
    }

    public void LetGo() => Player.rightTarget.Reset();

    private sealed class Bootstrap : TamAbstractBootstrapper
    {
        public override void Configure(IInjectContainer aContainer)
        {
            aContainer.RegisterSingleton(new Game());
            aContainer.RegisterSingleton(Require<Tandrel.Tandrel>());
        }

        protected override void OnUpdate() => TamEngine.Execute();
    }
}
