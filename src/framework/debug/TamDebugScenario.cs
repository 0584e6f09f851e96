/*
 * Runs systems as a scenario does, but with a stopwatch around each call. Add and Remove keep a
 * TamSystemInfo per system in step with the base class's lists, and TimeWalk looks that record up
 * to decide whether to call the system and where to store its time. Initialize and Execute both go
 * through TimeWalk, which ends by writing counts and total into the container's name. Scenarios of
 * this kind can nest, and then their containers, counts and resets nest too.
 */
using System.Diagnostics;
using Tamrel.Core;

namespace Tamrel;

/// <summary>A scenario that times its systems and shows the totals in the name of a scene object.</summary>
public class TamDebugScenario : TamBaseScenario
{
    /// <summary>
    /// Shared by all profiling scenarios. The member's number is used as a frame interval.
    /// </summary>
    public static AvgResetDuration avgResetDuration = AvgResetDuration.Never;

    public bool isPaused;

    /// <summary>
    /// Belongs to this scenario alone, so a nested scenario's walk does not restart the outer
    /// measurement.
    /// </summary>
    private readonly Stopwatch _stopwatch = new();
    private readonly List<TamSystemInfo> _initializeSystemsInfos = [];
    private readonly List<TamSystemInfo> _executeSystemsInfos = [];

    public TamDebugScenario(string aName)
        : base(aName)
    {
        Container = new SceneObject(aName);
        Container.Add<TamDebugScenarioBehaviour>().Init(this);
        UpdateName();
    }

    public SceneObject Container { get; }

    /// <summary>Milliseconds that the last walk took.</summary>
    public double TotalDuration { get; private set; }

    public IReadOnlyList<TamSystemInfo> InitializeSystemsInfos => _initializeSystemsInfos;

    public IReadOnlyList<TamSystemInfo> ExecuteSystemInfos => _executeSystemsInfos;

    public int SystemsCount => _systems.Count;

    public int InitializeSystemsCount => _initializeSystems.Count;

    public int ExecuteSystemsCount => _executeSystems.Count;

    /// <summary>
    /// A nested profiling scenario counts as its own total instead of 1: two plain systems and a
    /// nested one holding three make 5, where InitializeSystemsCount says 3.
    /// </summary>
    public int TotalInitializeSystemsCount =>
        _initializeSystems.Sum(pair => pair.System is TamDebugScenario nested ? nested.TotalInitializeSystemsCount : 1);

    public int TotalExecuteSystemsCount =>
        _executeSystems.Sum(pair => pair.System is TamDebugScenario nested ? nested.TotalExecuteSystemsCount : 1);

    public override ISystem Add(ISystem aSystem, int aPriority = 0)
    {
        // A change made under the lock comes through here again when it is replayed.
        if (!IsLocked)
        {
            (aSystem as TamDebugScenario)?.Container.Transform.SetParent(Container.Transform);
            // One record goes into both lists when the system has both phases, so isActive and the
            // timings then cover the two together.
            var info = new TamSystemInfo(aSystem);
            if (info.IsInitializeSystem)
            {
                _initializeSystemsInfos.Add(info);
            }

            if (info.IsExecuteSystem)
            {
                _executeSystemsInfos.Add(info);
            }
        }

        return base.Add(aSystem, aPriority);
    }

    public override ISystem Remove(ISystem aSystem)
    {
        if (!IsLocked)
        {
            (aSystem as TamDebugScenario)?.Container.Destroy();
            _initializeSystemsInfos.RemoveAll(info => info.System == aSystem);
            _executeSystemsInfos.RemoveAll(info => info.System == aSystem);
        }

        return base.Remove(aSystem);
    }

    public override void Initialize() => TimeWalk(_initializeSystems, _initializeSystemsInfos, system => system.Initialize());

    public override void Execute()
    {
        if (isPaused || !_enabled)
        {
            return;
        }

        // Runs before the walk, so this frame's times open the new average. Normal resets at
        // frames 0, 120, 240; Always resets on each frame that gets here.
        if (Clock.Frame % (int)avgResetDuration == 0)
        {
            ResetDurations();
        }

        TimeWalk(_executeSystems, _executeSystemsInfos, system => system.Execute());
    }

    public void ResetDurations()
    {
        _initializeSystemsInfos.ForEach(info => info.ResetDurations());
        _executeSystemsInfos.ForEach(info => info.ResetDurations());
    }

    private void TimeWalk<T>(List<TamPriorityPair<T>> aSystems, List<TamSystemInfo> aInfos, Action<T> aPhase)
    {
        TotalDuration = 0;
        foreach (var pair in aSystems.Backwards())
        {
            // First throws when nothing matches, so a system in the base lists must have its
            // record here.
            var info = aInfos.First(candidate => ReferenceEquals(candidate.System, pair.System));
            // An inactive system is neither called nor counted in the total.
            if (info.isActive)
            {
                _stopwatch.Restart();
                aPhase(pair.System);
                _stopwatch.Stop();
                TotalDuration += _stopwatch.Elapsed.TotalMilliseconds;
                info.AddExecutionDuration(_stopwatch.Elapsed.TotalMilliseconds);
            }
        }

        UpdateName();
    }

    private void UpdateName() =>
        Container.Name = $"{Name} ({InitializeSystemsCount} ini, {ExecuteSystemsCount} exe, {TotalDuration:0.###} ms)";
}
