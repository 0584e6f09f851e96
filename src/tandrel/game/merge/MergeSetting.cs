using Engine.Device;

namespace Tandrel;

/// <summary>The merge table: which creature two kinds of things become.</summary>
public sealed class MergeSetting : Record
{
    public AssetReference mergeEffectReference = null!;
    public MergeObject[] mergeObjects = [];

    /// <summary>The older form of the table, which only <see cref="Result"/> reads.</summary>
    public MergeSystem[] mergeSettings = [];

    /// <summary>The plain characters in the order of <see cref="EnemyId"/>.</summary>
    public Template[] allEnemies = [];

    public static bool IsTowEnemies(ObjectTyp enemy1, ObjectTyp enemy2) => IsCharacter(enemy1) && IsCharacter(enemy2);

    /// <summary>Looks in the first kind's rows; only if it has none at all, in the second kind's.</summary>
    public Template? GetMergeResult(ObjectTyp objectType1, ObjectTyp objectType2)
    {
        (ObjectTyp kind, ObjectTyp partner) = mergeObjects.Any(row => row.objectType == objectType1)
            ? (objectType1, objectType2)
            : (objectType2, objectType1);
        MergeObjectResult? cell = mergeObjects
            .Where(row => row.objectType == kind)
            .SelectMany(row => row.results)
            .FirstOrDefault(candidate => candidate.objectType == partner);
        if (cell is null)
        {
            Log.Warning($"Can't find merge result for objects {objectType1} + {objectType2}");
        }

        return cell?.result;
    }

    /// <summary>The row of the exact pair in either order; failing that, one for any character and the second kind.</summary>
    public Template? Result(ObjectTyp obj1, ObjectTyp obj2)
    {
        MergeSystem? match = Array.Find(mergeSettings, row =>
                (row.objectA, row.objectB) == (obj1, obj2) || (row.objectA, row.objectB) == (obj2, obj1))
            ?? (IsTowEnemies(obj1, obj2) ? Array.Find(mergeSettings, row => row.objectB == obj2) : null);
        if (match?.result is { } result)
        {
            AnalyticsClient.Current.LogDesignEvent($"Megred Object: {result.Name}");
        }

        return match?.result;
    }

    /// <summary>An unknown id gives a template of an empty object.</summary>
    public Template NewEnemy(EnemyId enemyId) =>
        Enum.IsDefined(enemyId) ? allEnemies[(int)enemyId] : new Template("Empty", _ => { });

    private static bool IsCharacter(ObjectTyp kind) =>
        kind is (>= ObjectTyp.Enemy1 and <= ObjectTyp.Enemy6) or (>= ObjectTyp.Enemy7 and <= ObjectTyp.Enemy10);
}
