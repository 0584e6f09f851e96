using Tamrel.Inject;

namespace Tandrel;

/// <summary>
/// Injection for base classes, whose static type does not show the members of the class that derives from them.
/// </summary>
internal static class ComponentInjection
{
    public static void InjectAll(this Component component) => TamInject.Injector!.Inject(component.GetType(), component);
}
