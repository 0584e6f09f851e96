using Tamrel.Inject;

namespace Tandrel.Services;

/// <summary>A pooled instance that stays in use until its user resets it.</summary>
public class PoolObject : BasePoolObject
{
    [Inject] private AsyncPooler _asyncPooler = null!;

    public override void OnObjectReset()
    {
        base.OnObjectReset();
        _asyncPooler.ReturnToThePool(this);
    }

    protected override void OnCreated() => TamInject.Inject(this);
}
