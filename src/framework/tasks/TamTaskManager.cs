using Tamrel.Core;
using Tamrel.Extensions;

namespace Tamrel.Tasks;

/// <summary>A chain of tasks that run one at a time, one step a frame; a cycled chain repeats until it is killed.</summary>
public partial class TamTaskManager(bool aIsCycled = false)
{
    public delegate void TaskManagerDelegate(TamTaskManager aTaskManager);

    public delegate void TaskManagerCompleteDelegate();

    private readonly List<ITask> _queue = [];
    private TaskManagerCompleteDelegate? _completeDelegate;
    private ITask? _currentTask;
    private float _delay;
    private UpdateMode _updateMode = UpdateMode.Auto;

    /// <summary>Raised in the step after the last task finished.</summary>
    public event TaskManagerDelegate? EventFinished;

    /// <summary>The scenario that steps automatic managers; it joins the root on first use.</summary>
    public static TamTaskManagerScenario Scenario => ServiceScenario<TamTaskManagerScenario>.Current;

    public bool IsCycled { get; set; } = aIsCycled;

    public bool IsPaused { get; set; }

    public bool IsStarted { get; set; }

    /// <summary>How many tasks wait behind the running one.</summary>
    public int TaskCount => _queue.Count;

    public static TamTaskManager Do(bool aIsCycled = false) => new(aIsCycled);

    public TamTaskManager OnComplete(TaskManagerCompleteDelegate aCallback)
    {
        _completeDelegate = aCallback;
        return this;
    }

    public TamTaskManager SetUpdateMode(UpdateMode aUpdateMode)
    {
        if (IsStarted && aUpdateMode != _updateMode)
        {
            if (aUpdateMode == UpdateMode.Auto)
            {
                Scenario.Add(this);
            }
            else
            {
                Scenario.Remove(this);
            }
        }

        _updateMode = aUpdateMode;
        return this;
    }

    public void Start()
    {
        if (IsStarted)
        {
            return;
        }

        if (_updateMode == UpdateMode.Auto)
        {
            Scenario.Add(this);
        }

        NextTask(false);
        IsPaused = false;
        IsStarted = true;
    }

    /// <summary>Stops stepping and keeps the tasks.</summary>
    public void Stop()
    {
        if (IsStarted && _updateMode == UpdateMode.Auto)
        {
            Scenario.Remove(this);
        }

        IsStarted = false;
    }

    /// <summary>Stops stepping and drops the waiting tasks.</summary>
    public void Kill()
    {
        Stop();
        _queue.ForEach(task => task.Release());
        _queue.Clear();
    }

    /// <summary>Skips the rest of the running task.</summary>
    public void Break()
    {
        if (_currentTask is not null)
        {
            NextTask(_currentTask.IgnoreCycle);
        }
    }

    public void Execute()
    {
        if (!IsStarted || IsPaused)
        {
            return;
        }

        ITask? task = _currentTask;
        try
        {
            Step(task);
        }
        catch (Exception failure)
        {
            // The tasks after it count on its work: the chain ends here rather than go on from a broken state.
            string source = task is null ? "The completion callbacks" : $"Task {task.GetType().Name.Split('`')[0]}";
            FailureTally.Write($"{source} of a task manager", failure);
            Kill();
        }
    }

    public void NextTask(bool aIgnoreCycle = false)
    {
        if (_currentTask is not null && IsCycled && !aIgnoreCycle)
        {
            _queue.Add(_currentTask);
        }
        else
        {
            _currentTask?.Release();
        }

        // A delay that was cut short must not shorten the next one.
        _delay = 0f;
        _currentTask = _queue.PopFirst();
    }

    /// <summary>The callback of a delay task: true once that much scaled time has passed.</summary>
    public bool DelayProcess(float aTime)
    {
        _delay += Clock.Delta;
        if (_delay < aTime)
        {
            return false;
        }

        _delay = 0f;
        return true;
    }

    private void Step(ITask? aTask)
    {
        if (aTask is null)
        {
            Finish();
        }
        else if (aTask.Execute() && aTask == _currentTask)
        {
            NextTask(aTask.IgnoreCycle);
        }
    }

    private void Finish()
    {
        Stop();
        EventFinished?.Invoke(this);
        _completeDelegate?.Invoke();
        _completeDelegate = null;
    }

    private TamTaskManager Append(ITask aTask) => Insert(_queue.Count, aTask);

    private TamTaskManager Prepend(ITask aTask) => Insert(0, aTask);

    private TamTaskManager Insert(int aIndex, ITask aTask)
    {
        _queue.Insert(aIndex, aTask);
        Start();

        // The last task has finished but the manager has not noticed yet: without this it would stop with the new one unrun.
        if (_currentTask is null)
        {
            NextTask();
        }

        return this;
    }
}
