using Content.Props;
using Content.Records;
using Tandrel;
using Tandrel.Services;

namespace Content.Levels;

/// <summary>What a level has the pool make in advance: an effect that had to be loaded would come a frame late.</summary>
internal static class LevelPool
{
    private const int Instances = 2;

    /// <summary>The merge burst, and the effects of whatever stands in the stages.</summary>
    public static UpdatePool For(Stage[] stages)
    {
        IEnumerable<AssetReference> effects = stages
            .SelectMany(stage => stage.Container.GetAllInChildren<Component>(includeInactive: true))
            .Select(EffectOf)
            .OfType<AssetReference>()
            .Prepend(MergeTable.Burst);
        PoolWeightSettings[] settings = [.. effects.Select(effect => new PoolWeightSettings(effect.Guid, effect, Instances))];
        return new UpdatePool { poolData = [new PoolData { spawnedObjects = settings }] };
    }

    private static AssetReference? EffectOf(Component component) => component switch
    {
        MergeCage cage => cage.openEffect,
        MergeRocket rocket => rocket.explodeReference,
        MergeTree tree => tree.sawEffectReference,
        MoneyBird bird => bird.dieEffectReference,
        EnemyGrenade => GrenadeProp.Blast,
        _ => null,
    };
}
