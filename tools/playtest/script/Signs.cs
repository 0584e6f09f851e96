using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>What a walkthrough can wait for and insist on.</summary>
internal static class Signs
{
    public static Sign Always { get; } = That(() => true);

    public static Sign That(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string name = "") =>
        new(name, _ => holds);

    public static Sign ThereIs(Thing thing) => That(() => thing.All().Any(), $"there is {thing}");

    public static Sign ThereIsNo(Thing thing) => That(() => !thing.All().Any(), $"there is no {thing}");

    public static Sign After(double seconds) => new($"{seconds} s have passed", session =>
    {
        double end = session.Time + seconds;
        return () => session.Time >= end;
    });

    /// <summary>Something fits that did not before.</summary>
    public static Sign Appears(Thing thing) => new($"{thing} appears", _ =>
    {
        HashSet<SceneObject> before = [.. thing.All()];
        return () => thing.All().Any(each => !before.Contains(each));
    });

    /// <summary>So many that fitted no longer do: they were removed, switched off, taken out or changed.</summary>
    public static Sign Goes(Thing thing, int count = 1) => new($"{count} {thing} gone", _ =>
    {
        HashSet<SceneObject> seen = [];
        return () =>
        {
            SceneObject[] now = [.. thing.All()];
            seen.UnionWith(now);
            return seen.Count - now.Length >= count;
        };
    });

    /// <summary>So many foes are taken out that no hand has touched: by a blast, a ball, a creature, a falling tree.</summary>
    public static Sign Casualties(int count) => new($"{count} taken out untouched", _ =>
    {
        HashSet<SceneObject> seen = [];
        HashSet<SceneObject> touched = [];
        return () =>
        {
            SceneObject[] now = [.. Foe.All()];
            seen.UnionWith(now.Where(foe => foe.Get<EnemyMerged>() is null));
            touched.UnionWith(Sight.Held.Select(Sight.WholeOf));
            return seen.Except(now).Except(touched).Count() >= count;
        };
    });

    public static Sign Killed(KillType how, int count = 1) => new($"{count} killed ({how})", _ =>
    {
        HashSet<EnemyMaster> killed = [];
        foreach (EnemyMaster enemy in Scenes.FindAll<EnemyMaster>().Where(enemy => enemy.IsInPlay))
        {
            enemy.EventKill += (type, _) => killed.UnionWith(type == how ? [enemy] : []);
        }

        return () => killed.Count >= count;
    });

    public static Sign Logged(string text) => new($"\"{text}\" in the log", session =>
    {
        int before = session.Logged.Count;
        return () => session.Logged.Skip(before).Any(entry => entry.Message.Contains(text));
    });
}
