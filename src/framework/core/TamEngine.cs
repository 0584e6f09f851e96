namespace Tamrel.Core;

/// <summary>The framework's entry point: the root scenario that the application pumps, and the entity registry.</summary>
public static partial class TamEngine
{
    public static TamScenario Scenario
    {
        get => Current._scenario;
        set => Current._scenario = value;
    }

    private static State Current => World.Current.Service<State>();

    public static T Add<T>(int aPriority = 0) where T : ISystem, new() => Scenario.Add<T>(aPriority);

    public static ISystem Add(ISystem aSystem, int aPriority = 0) => Scenario.Add(aSystem, aPriority);

    public static ISystem Remove(ISystem aSystem) => Scenario.Remove(aSystem);

    public static T? Remove<T>() where T : class => Scenario.Remove<T>();

    public static T? Get<T>() where T : class => Scenario.Get<T>();

    public static void Initialize() => Scenario.Initialize();

    public static void Deinitialize() => Scenario.Deinitialize();

    public static void Execute() => Scenario.Execute();

    public static void ExecuteFixed() => Scenario.ExecuteFixed();

    public static void Cleanup() => Scenario.Cleanup();

    public static void Disable() => Scenario.Disable();

    public static void Enable() => Scenario.Enable();

    public static void Reset() => Scenario.Reset();

    /// <summary>Kept by the world rather than in statics, because it refers to that world's objects.</summary>
    private sealed class State : WorldService
    {
        internal readonly OrderedDictionary<Type, IFamily> _families = [];
        internal readonly List<TamEntity> _entities = [];
        internal TamScenario _scenario = new("Systems");
    }
}
