using Content.Effects;
using Tandrel;

namespace Content.Records;

/// <summary>Which creature each pair of things becomes.</summary>
public static class MergeTable
{
    public static MergeSetting Create() => new()
    {
        Name = "MergeSetting",
        mergeEffectReference = Bursts.Pooled("Merge Burst", () => Bursts.Merge),
    };
}
