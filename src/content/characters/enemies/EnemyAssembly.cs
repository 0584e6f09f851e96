using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>The steps that make a humanoid an enemy, shared by plain enemies, citizens and merged creatures.</summary>
public static class EnemyAssembly
{
    extension(SceneObject root)
    {
        /// <summary>A humanoid that stands on the floor and can be hit and killed. Give it a puppet or body parts next.</summary>
        public Humanoid AddCharacter(Mesh mesh, AnimationGraph graph)
        {
            root.Layer = GameLayers.Enemy;
            root.Add(new Body { Mass = 100f, Frozen = FrozenAxes.Rotation });
            root.Add(new CapsuleCollider { Radius = 0.7f, Height = Skeleton.Height, Center = Vector3.Up * Skeleton.Height / 2 });

            Humanoid humanoid = Humanoid.AddTo(root.AddChild("Figure"), mesh, graph);
            humanoid.Owner.Add<AnimationEvents>();

            // Not the head's bone: a camera that aimed at it would nod with every step.
            root.Add(new EnemyMaster { head = root.AddChild("Aim", HeadShape.Centre).Transform });
            root.Add<EnemyAnimator>();
            root.Add<EnemyHit>();
            root.Add<EnemyDie>();
            root.Add<Knockout>();
            root.Add<Footwork>();
            return humanoid;
        }

        /// <summary>Makes a character walk at the player and strike.</summary>
        public void AddAdvance(float speed)
        {
            root.Add(new EnemyMove { speed = speed });
            root.Add<EnemyAttack>();
        }
    }
}
