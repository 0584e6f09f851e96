using Tamrel.Core;

namespace Kestrov;

/// <summary>The scenario that creates and owns the screen controllers.</summary>
public sealed class Menu() : TamScenario("Menu")
{
    private readonly List<IController> _controllers = [];

    /// <summary>Lists the controller before adding it, so that it can already be found while it sets itself up.</summary>
    public T Create<T>() where T : IController, ISystem, new()
    {
        var controller = new T();
        _controllers.Add(controller);
        Add(controller, 0);
        return controller;
    }

    public T? GetController<T>() where T : class => _controllers.OfType<T>().FirstOrDefault();

    public bool ContainsController<T>() where T : class => GetController<T>() is not null;

    public void DestroyController<T>() where T : class
    {
        if (GetController<T>() is IController controller)
        {
            Remove((ISystem)controller);
            _controllers.Remove(controller);
        }
    }
}
