using Tandrel;

namespace Content.Characters;

/// <summary>The plain characters that levels are peopled with. Add roles with <see cref="Template.Variant"/>.</summary>
public static class EnemyTemplates
{
    public const float UsualSpeed = 2f;

    /// <summary>
    /// Walks at the player and pounces. He can be merged, shocked and filled with water, be handed a shield, and be named
    /// as a citizen's captor.
    /// </summary>
    public static Template Plain(ObjectTyp kind, float speed = UsualSpeed) => Enemy(kind, speed, HumanoidGraphs.Enemy);

    /// <summary>A plain enemy whose attack is a throw, for an <see cref="EnemyGrenade"/> to be added to.</summary>
    public static Template Thrower(ObjectTyp kind, float speed = UsualSpeed) => Enemy(kind, speed, HumanoidGraphs.Thrower);

    /// <summary>A hostage, whom no stage waits for. Set his <see cref="EnemyCitizen.targetEnemy"/> to the captor.</summary>
    public static Template Hostage { get; } = new("Citizen", root =>
    {
        AddPlainCharacter(root, ObjectTyp.Citizen, HumanoidGraphs.Citizen);
        root.Require<EnemyMaster>().isEnemy = false;
        root.Add<EnemyCitizen>();
    });

    /// <summary>Puts an enemy's arms round a saw, and answers where it sits: midway between his fists, +z ahead of him.</summary>
    public static SceneObject CarrySaw(this SceneObject enemy)
    {
        Humanoid humanoid = enemy.GetInChildren<Humanoid>()!;
        humanoid.Animator.SetBool(AnimatorNames.Bools.HasSaw, true);
        return humanoid.Mount(Bone.Chest, "Saw Grip", new Vector3(0f, 1.6f, 0.85f));
    }

    private static Template Enemy(ObjectTyp kind, float speed, AnimationGraph graph) => new(kind.ToString(), root =>
    {
        Humanoid humanoid = AddPlainCharacter(root, kind, graph);
        root.AddAdvance(speed);
        root.Add<EnemyDisableDamage>();
        root.Add<EnemyHostage>();
        SceneObject grip = humanoid.Mount(Bone.Chest, "Shield Grip", new Vector3(-0.1f, 1.55f, 1f));
        root.Add(new EnemyShield { shieldContainer = grip.Transform, speed = 12f });
    });

    private static Humanoid AddPlainCharacter(SceneObject root, ObjectTyp kind, AnimationGraph graph)
    {
        Costume costume = Costumes.Of(kind);
        Humanoid humanoid = root.AddCharacter(Costumes.MeshOf(costume), graph);
        humanoid.AddPuppet();
        root.Require<EnemyMaster>().renders = [humanoid.Skin];
        root.Add<EnemyPuppet>();
        root.Add<Recovery>();
        root.Add(new MergeableObjects { objectTyp = kind });
        ElectricReaction.AddTo(root, humanoid);
        WaterReaction.AddTo(root, humanoid, costume);
        return humanoid;
    }
}
