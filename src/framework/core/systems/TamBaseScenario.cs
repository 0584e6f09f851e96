/*
 * Runs systems phase by phase. Add files a system in the main list and in one list for each phase
 * interface it implements, so a phase method only has to walk its own list. Walk catches what a
 * system throws and reports it to the failure tally. While the scenario is locked, Add and Remove
 * put their change in a queue, which calls them again on release. Since a scenario is itself a
 * system, phases called on a parent reach nested scenarios the same way.
 */
namespace Tamrel.Core;

/// <summary>A named set of systems, itself a system. Higher priorities run first, and among equals the latest added.</summary>
public class TamBaseScenario : ISystem, IInitializeSystem, IDeinitializeSystem, IExecuteSystem, IExecuteFixedSystem,
    ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    /// <summary>What a change made under a lock will do once the lock is released.</summary>
    public enum PendingChange
    {
        Add,
        Remove,
    }

    /// <summary>
    /// Gates only Execute, ExecuteFixed and Cleanup; the other phases run regardless.
    /// </summary>
    protected bool _enabled = true;

    // Each list is kept in ascending priority and walked backwards.
    protected readonly List<TamPriorityPair<ISystem>> _systems = [];
    protected readonly List<TamPriorityPair<IInitializeSystem>> _initializeSystems = [];
    protected readonly List<TamPriorityPair<IDeinitializeSystem>> _deinitializeSystems = [];
    protected readonly List<TamPriorityPair<IExecuteSystem>> _executeSystems = [];
    protected readonly List<TamPriorityPair<IExecuteFixedSystem>> _executeFixedSystems = [];
    protected readonly List<TamPriorityPair<IEnableSystem>> _enableSystems = [];
    protected readonly List<TamPriorityPair<IDisableSystem>> _disableSystems = [];
    protected readonly List<TamPriorityPair<ICleanupSystem>> _cleanupSystems = [];
    protected readonly List<TamPriorityPair<IResetSystem>> _resetSystems = [];

    private readonly ChangeQueue<TamPriorityPair<ISystem>> _pending;
    private readonly FailureTally _failures = new();

    public TamBaseScenario(string aName)
    {
        Name = aName;
        // The queue replays through the public methods. On the last Unlock the count is already
        // zero, so they make the change instead of deferring it again.
        _pending = new(pair => Add(pair.System, pair.Priority), pair => Remove(pair.System));
    }

    public string Name { get; set; }

    public bool IsLocked => _pending.IsLocked;

    public virtual T Add<T>(int aPriority = 0) where T : ISystem, new() => (T)Add(new T(), aPriority);

    public virtual ISystem Add(ISystem aSystem, int aPriority = 0)
    {
        // A deferred system is returned at once, but it is in no list and has not had
        // AddedToEngine called until the queue is applied.
        if (_pending.TryDefer(new(aSystem, aPriority), PendingChange.Add))
        {
            return aSystem;
        }

        Enlist(_systems, aSystem, aPriority);
        Enlist(_initializeSystems, aSystem, aPriority);
        Enlist(_deinitializeSystems, aSystem, aPriority);
        Enlist(_executeSystems, aSystem, aPriority);
        Enlist(_executeFixedSystems, aSystem, aPriority);
        Enlist(_enableSystems, aSystem, aPriority);
        Enlist(_disableSystems, aSystem, aPriority);
        Enlist(_cleanupSystems, aSystem, aPriority);
        Enlist(_resetSystems, aSystem, aPriority);
        // Called once the system is in its lists, so it can already be found with Get. Initialize
        // is not called here: a system added after the scenario's Initialize waits for the next
        // one.
        aSystem.AddedToEngine();
        return aSystem;
    }

    public virtual ISystem Remove(ISystem aSystem)
    {
        // The zero priority only fills the pair; the replay reads nothing but the system.
        if (_pending.TryDefer(new(aSystem, 0), PendingChange.Remove))
        {
            return aSystem;
        }

        Delist(_systems, aSystem);
        Delist(_initializeSystems, aSystem);
        Delist(_deinitializeSystems, aSystem);
        Delist(_executeSystems, aSystem);
        Delist(_executeFixedSystems, aSystem);
        Delist(_enableSystems, aSystem);
        Delist(_disableSystems, aSystem);
        Delist(_cleanupSystems, aSystem);
        Delist(_resetSystems, aSystem);
        // Drops the tally's reference to the system, and starts its count afresh if it is added
        // again.
        _failures.Forget(aSystem);
        aSystem.RemovedFromEngine();
        return aSystem;
    }

    /// <summary>The lowest-priority system of that type. Nested scenarios are not searched.</summary>
    public T? Get<T>() where T : class
    {
        // Walked forwards, unlike the phases, so among equal priorities the earliest added is
        // found.
        foreach (var pair in _systems)
        {
            if (pair.System is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T? Remove<T>() where T : class
    {
        var found = Get<T>();
        // Anything Get finds is a system; the test only gives it the type that Remove needs. Under
        // a lock the system is returned but stays listed until release.
        if (found is ISystem system)
        {
            Remove(system);
        }

        return found;
    }

    /// <summary>Holds back additions and removals until the matching <see cref="Unlock"/>.</summary>
    public void Lock() => _pending.Lock();

    /// <summary>
    /// Locks nest, and only the last release applies the queue. A surplus call leaves the count at
    /// zero.
    /// </summary>
    public void Unlock() => _pending.Unlock();

    /// <summary>
    /// Under a lock each change goes back to the end of the queue, so nothing is applied.
    /// </summary>
    public void ApplyPending() => _pending.Apply();

    public virtual void AddedToEngine()
    {
    }

    public virtual void RemovedFromEngine()
    {
    }

    public virtual void Initialize() => Walk(_initializeSystems, static system => system.Initialize());

    public virtual void Deinitialize() => Walk(_deinitializeSystems, static system => system.Deinitialize());

    public virtual void Execute() => WalkIfEnabled(_executeSystems, static system => system.Execute());

    public virtual void ExecuteFixed() => WalkIfEnabled(_executeFixedSystems, static system => system.ExecuteFixed());

    public virtual void Cleanup() => WalkIfEnabled(_cleanupSystems, static system => system.Cleanup());

    public virtual void Disable()
    {
        // The flag changes after the walk, so systems are told while the scenario still counts as
        // enabled. The walk does not test the flag, so a second Disable tells them again.
        Walk(_disableSystems, static system => system.Disable());
        _enabled = false;
    }

    public virtual void Enable()
    {
        Walk(_enableSystems, static system => system.Enable());
        _enabled = true;
    }

    public virtual void Reset() => Walk(_resetSystems, static system => system.Reset());

    private static void Enlist<T>(List<TamPriorityPair<T>> aList, ISystem aSystem, int aPriority)
    {
        if (aSystem is T member)
        {
            // With priorities -1, 0, 5, a new 0 finds its last match at index 1 and goes in at 2,
            // giving -1, 0, new 0, 5. Walked backwards, that runs 5, new 0, old 0, -1. With no
            // match, FindLastIndex gives -1 and the system goes to the front.
            aList.Insert(aList.FindLastIndex(pair => pair.Priority <= aPriority) + 1, new(member, aPriority));
        }
    }

    /// <summary>
    /// Compares by reference, so a system that overrides Equals cannot take another one out with
    /// it.
    /// </summary>
    private static void Delist<T>(List<TamPriorityPair<T>> aList, ISystem aSystem) =>
        aList.RemoveAll(pair => ReferenceEquals(pair.System, aSystem));

    /// <summary>
    /// A system that throws keeps its place, since it may fail only now and then, and the systems after it still run.
    /// </summary>
    private void Walk<T>(List<TamPriorityPair<T>> aList, Action<T> aPhase)
    {
        // A system may remove itself during its phase: those still to run sit at lower indexes,
        // which do not move.
        foreach (var pair in aList.Backwards())
        {
            try
            {
                aPhase(pair.System);
            }
            catch (Exception failure)
            {
                // One count covers all of a system's phases, and is logged at 1, 10, 100 and so
                // on.
                _failures.Report(pair.System!, Describe(pair.System!), failure);
            }
        }
    }

    private string Describe(object aSystem) =>
        (aSystem is TamBaseScenario scenario ? $"Scenario \"{scenario.Name}\"" : $"System {aSystem.GetType().Name}") +
        $" in scenario \"{Name}\"";

    private void WalkIfEnabled<T>(List<TamPriorityPair<T>> aList, Action<T> aPhase)
    {
        // Read once before the walk, so a system that disables the scenario midway does not stop
        // the rest of that phase.
        if (_enabled)
        {
            Walk(aList, aPhase);
        }
    }
}
