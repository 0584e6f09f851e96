using Content.Characters;
using Content.Effects;
using Tandrel;

namespace Content.Records;

/// <summary>Which creature each pair of things becomes.</summary>
public static class MergeTable
{
    public static AssetReference Burst { get; } = Bursts.Pooled("Merge Burst", () => Bursts.Merge);

    public static MergeSetting Create()
    {
        // Only the first kind's row is searched, so every kind has a row of its own with every partner in it.
        MergeObject[] rows = [.. CreatureTemplates.Kinds.Select(Row)];
        return new MergeSetting
        {
            Name = "MergeSetting",
            mergeEffectReference = Burst,
            mergeObjects = rows,
            mergeSettings = [.. rows.SelectMany((row, index) => row.results.Skip(index).Select(cell => OlderRow(row, cell)))],
            allEnemies = [.. Costumes.EnemyKinds.Select(kind => EnemyTemplates.Plain(kind))],
        };
    }

    private static MergeObject Row(ObjectTyp kind) => new(
        kind, [.. CreatureTemplates.Kinds.Select(other => new MergeObjectResult(other, CreatureTemplates.Of(kind, other)))]);

    private static MergeSystem OlderRow(MergeObject row, MergeObjectResult cell) =>
        new(row.objectType, cell.objectType, cell.result, cell.result.Name);
}
