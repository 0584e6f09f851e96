using Engine.Physics;

namespace Playtest;

/// <summary>The nouns of a walkthrough.</summary>
internal static class Things
{
    /// <summary>Anyone, plain or merged, who holds the stage open and has not been taken out.</summary>
    public static Thing Foe { get; } = Find<EnemyMaster>("foe", enemy => enemy is { isEnemy: true, IsInPlay: true });

    /// <summary>A plain enemy who has not been taken out.</summary>
    public static Thing Enemy { get; } =
        Find<EnemyMaster>("enemy", enemy => enemy is { isEnemy: true, IsInPlay: true, enemyType: EnemyType.Normal });

    /// <summary>Whatever has a kind and is not a character.</summary>
    public static Thing Prop { get; } = Find<MergeableObjects>("prop", kind => kind.enemyMaster is null);

    public static Thing Button { get; } = OnLayer(GameLayers.MergeButton);

    public static Thing Anything { get; } = new(
        "anything", () => Nearest(Scenes.FindAll<Collider>().Where(Aim.IsTappable).Select(each => Sight.WholeOf(each.Owner))));

    public static Thing Kind(ObjectTyp kind) =>
        Find<MergeableObjects>($"{kind}", each => each.objectTyp == kind && each.enemyMaster?.IsInPlay != false);

    public static Thing Creature(MergeType type) => Find<EnemyMaster>(
        $"{type} creature", each => each is { enemyType: EnemyType.Merged, isDead: false } && each.mergeType == type);

    /// <summary>For what has no kind: a source of water or electricity, a cannonball, a door's key.</summary>
    public static Thing OnLayer(int layer) =>
        Find<Collider>($"thing on layer {layer}", collider => collider.Enabled && collider.Owner.Layer == layer);

    /// <summary>An active object with a component.</summary>
    public static Thing A<T>(Func<T, bool>? fits = null) where T : Component => Find(typeof(T).Name, fits ?? (_ => true));

    public static Thing Named(string name) => new(
        name, () => Nearest(Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(Branch).Where(each => each.Name == name)));

    public static Thing Only(SceneObject one) => new(one.Name, () => one.Exists() ? [one] : []);

    private static Thing Find<T>(string name, Func<T, bool> fits) where T : Component =>
        new(name, () => Nearest(Scenes.FindAll<T>().Where(fits).Select(each => each.Owner)));

    private static IEnumerable<SceneObject> Nearest(IEnumerable<SceneObject> objects) =>
        objects.Distinct().OrderBy(Sight.Distance);

    private static IEnumerable<SceneObject> Branch(SceneObject top) =>
        top.Active ? top.Transform.Children.SelectMany(child => Branch(child.Owner)).Prepend(top) : [];
}
