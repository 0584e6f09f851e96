/*
 * Holds the managers that TamTaskManager adds on start and takes out on stop, and calls Execute on
 * each of them once per step.
 */
using Tamrel.Core;

namespace Tamrel.Tasks;

/// <summary>Steps the running automatic task managers once a frame, the latest started first.</summary>
public class TamTaskManagerScenario() : TamScenario("Task Manager Scenario")
{
    private readonly List<TamTaskManager> _managers = [];

    public void Add(TamTaskManager aTaskManager) => _managers.Add(aTaskManager);

    public void Remove(TamTaskManager aTaskManager) => _managers.Remove(aTaskManager);

    public void KillAll()
    {
        // Kill takes a started automatic manager out of this list during the walk. Going
        // backwards, the removal shifts only entries already visited.
        foreach (var manager in _managers.Backwards())
        {
            manager.Kill();
        }
    }

    public override void RemovedFromEngine() => _managers.Clear();

    public override void Execute()
    {
        base.Execute();
        foreach (var manager in _managers.Backwards())
        {
            manager.Execute();
        }
    }
}
