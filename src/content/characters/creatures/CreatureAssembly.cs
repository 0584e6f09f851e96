using Content.Effects;
using Content.Sounds;
using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>
/// The steps that merged creatures share. A creature is made in the middle of play, so where it can it wears the mesh that
/// its parent has just worn, under gear that is the same for every kind of parent.
/// </summary>
internal static class CreatureAssembly
{
    /// <summary>Under half a plain enemy's pace, so that a merge always buys the player time.</summary>
    private const float WalkerSpeed = 0.9f;

    /// <summary>For a creature that comes round and walks at the player.</summary>
    public static AnimationGraph WalkerGraph =>
        field ??= HumanoidGraphs.Creature([new("Come Round", CreatureClips.ComeRound), HumanoidGraphs.Walk]);

    extension(SceneObject root)
    {
        /// <summary>A creature that taps pass through. Give it a variant that ends it, or make it a walker.</summary>
        public Humanoid AddCreature(MergeType type, Mesh mesh, AnimationGraph graph, float size = 1f)
        {
            Humanoid humanoid = root.AddCharacter(mesh, graph);
            EnemyMaster hub = root.Require<EnemyMaster>();
            (hub.enemyType, hub.mergeType) = (EnemyType.Merged, type);
            humanoid.Figure.LocalScale = new Vector3(size);
            hub.head.LocalPosition *= size;
            root.Add<EnemyMerged>();
            root.Add(new Entrance { Figure = humanoid.Figure });
            Fanfare.AddTo(root, SoundEffects.Merge, shake: 0.16f);
            return humanoid;
        }

        /// <summary>A creature that walks at the player until both hands, or something worse, finish it.</summary>
        public Humanoid AddWalker(MergeType type, Mesh mesh, float size, int partLayer = GameLayers.EnemyPart)
        {
            Humanoid humanoid = root.AddCreature(type, mesh, WalkerGraph, size);
            humanoid.AddBodyParts(partLayer);
            root.AddAdvance(WalkerSpeed);
            return humanoid;
        }

        /// <summary>A walker that a hand lands on to no effect. It has a button that deals with it.</summary>
        public Humanoid AddHandProofWalker(MergeType type, Mesh mesh, float size)
        {
            Humanoid humanoid = root.AddWalker(type, mesh, size, GameLayers.IgnoreRaycast);
            SceneObject hide = root.AddChild("Hide", Vector3.Up * Skeleton.Height * size / 2f);
            hide.Layer = GameLayers.BigEnemies;
            hide.Add(new Body { IsKinematic = true });
            hide.Add(new BoxCollider { Size = new Vector3(1.4f, Skeleton.Height, 1.2f) * size, IsTrigger = true });
            root.Add(new WhileInPlay { Things = [hide] });
            return humanoid;
        }

        /// <summary>Makes the creature's touch kill other enemies.</summary>
        public void Trample(float radius, float height)
        {
            root.Tag = GameTags.Bullet;
            root.SetBulk(radius, height);
        }

        public void SetBulk(float radius, float height)
        {
            CapsuleCollider bulk = root.Require<CapsuleCollider>();
            (bulk.Radius, bulk.Height, bulk.Center) = (radius, height, Vector3.Up * height / 2f);
        }
    }

    extension(Humanoid humanoid)
    {
        /// <summary>What the model stands in: no clip moves it.</summary>
        public Transform Figure => humanoid.Transform.Parent!;
    }
}
