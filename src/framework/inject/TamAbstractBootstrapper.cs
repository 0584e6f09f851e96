namespace Tamrel.Inject;

/// <summary>Installs a fresh container as the global injector and has the application fill it.</summary>
public abstract class TamAbstractBootstrapper : Component
{
    /// <summary>First of all, because other components inject themselves as they are created.</summary>
    public override int CreationOrder => int.MinValue;

    public abstract void Configure(IInjectContainer aContainer);

    protected override void OnCreated()
    {
        var container = new TamInjectContainer();
        TamInject.SetInjector(container);
        Configure(container);
    }
}
