/*
 * Keeps the injector in a service of the current world and looks it up there on each access.
 * TamAbstractBootstrapper installs it through SetInjector, and Inject throws as long as none is
 * set.
 */
namespace Tamrel.Inject;

/// <summary>The global injector, through which components and controllers ask for their collaborators.</summary>
public static class TamInject
{
    public static IInjector? Injector => World.Current.Service<State>()._injector;

    /// <summary>
    /// Null also when the installed injector is not a container.
    /// </summary>
    public static IInjectContainer? Container => Injector as IInjectContainer;

    public static void SetInjector(IInjector? aInjector) => World.Current.Service<State>()._injector = aInjector;

    public static T Inject<T>(T aObject) where T : class
    {
        var injector = Injector ?? throw new InvalidOperationException($"Can't inject `{typeof(T).Name}` before a bootstrapper.");
        return injector.Inject(aObject);
    }

    public static T InjectMono<T>(T aObject) where T : class => Inject(aObject);

    private sealed class State : WorldService
    {
        internal IInjector? _injector;
    }
}
