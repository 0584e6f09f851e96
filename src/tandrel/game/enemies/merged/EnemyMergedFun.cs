namespace Tandrel;

/// <summary>The creature made with a fan: it lifts off and is gone.</summary>
public sealed class EnemyMergedFun() : MergedVariant(MergeType.Fan)
{
    protected override void OnUpdate() => FloatAway();
}
