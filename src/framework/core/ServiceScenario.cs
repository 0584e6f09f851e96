namespace Tamrel.Core;

/// <summary>Holds a scenario of the framework's own, which joins the root the first time it is needed.</summary>
internal sealed class ServiceScenario<T> : WorldService where T : TamBaseScenario, new()
{
    /// <summary>Below the default priority, so that services run after the application's systems.</summary>
    private const int Priority = -1;

    private T? _scenario;

    public static T Current => World.Current.Service<ServiceScenario<T>>()._scenario ??= TamEngine.Add<T>(Priority);
}
