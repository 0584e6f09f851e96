using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>Describes something in a level. Of the objects that fit, the nearest is meant unless it says otherwise.</summary>
internal sealed class Thing(string name, Func<IEnumerable<SceneObject>> find)
{
    public Thing Leftmost => new($"leftmost {name}", () => find().OrderByDescending(each => each.Transform.Position.X));

    public Thing Rightmost => new($"rightmost {name}", () => find().OrderBy(each => each.Transform.Position.X));

    public Thing Farthest => new($"farthest {name}", () => find().OrderByDescending(Sight.Distance));

    public Thing Where(Func<SceneObject, bool> fits, [CallerArgumentExpression(nameof(fits))] string how = "") =>
        new($"{name} {how}", () => find().Where(fits));

    public Thing With<T>() where T : class => Where(each => each.GetInChildren<T>() is not null, $"with {typeof(T).Name}");

    public Thing Without<T>() where T : class => Where(each => each.GetInChildren<T>() is null, $"without {typeof(T).Name}");

    public Thing Named(string part) => Where(each => each.Name.Contains(part), $"named {part}");

    /// <summary>No farther than this from the player, over the ground.</summary>
    public Thing Within(float distance) => Where(each => Sight.Distance(each) <= distance, $"within {distance}");

    public Thing Near(Thing other, float distance) =>
        Where(each => other.Except(each).All().Any(near => Sight.GroundDistance(each, near) <= distance), $"near {other}");

    public Thing Except(SceneObject one) => new(name, () => find().Where(each => each != one));

    public IEnumerable<SceneObject> Everywhere() => find();

    /// <summary>All that fit, leaving out the stages still to come.</summary>
    public IEnumerable<SceneObject> All() => find().Where(each => Sight.StagesAhead(each) <= 0);

    /// <summary>The first in the running stage that a tap would reach.</summary>
    public Target? InView() => find()
        .Where(each => Sight.StagesAhead(each) == 0)
        .Select(each => Aim.At(each) is { } point ? new Target(each, point) : (Target?)null)
        .FirstOrDefault(target => target is not null);

    /// <summary>The one that a hand on this object has grabbed, if it fits.</summary>
    public SceneObject? Grabbed(SceneObject held) => find().FirstOrDefault(each => Sight.Grabs(held, each));

    public override string ToString() => name;
}
