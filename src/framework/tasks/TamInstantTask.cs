/*
 * Holds a callback together with up to five arguments, so that a call can be queued now and made
 * later. Each class derives from the one with an argument fewer and adds one argument, its own
 * delegate type and its own callback field. SetProcess and SetArguments fill the task, Execute
 * makes the call and reports it done, and Release empties every level through the base calls.
 */
namespace Tamrel.Tasks;

/// <summary>A task that calls its callback once and is done.</summary>
public class TamInstantTask(bool aIgnoreCycle) : ITask
{
    public delegate void TaskProcess0();

    private TaskProcess0? _process;

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public TamInstantTask SetProcess(TaskProcess0 aProcess)
    {
        _process = aProcess;
        return this;
    }

    /// <summary>
    /// With no callback set, or after Release, this does nothing and still answers true, so an
    /// empty task does not hold up whoever waits for it to be done.
    /// </summary>
    public virtual bool Execute()
    {
        _process?.Invoke();
        return true;
    }

    public virtual void Release() => _process = null;
}

/// <summary>An instant task with one stored argument.</summary>
public class TamInstantTask<T1>(bool aIgnoreCycle) : TamInstantTask(aIgnoreCycle)
{
    public delegate void TaskProcess1(T1 aArg1);

    protected T1 _arg1 = default!;
    /// <summary>
    /// Separate from the base class's private field of the same name. Execute below reads only this
    /// one, so a callback given through the inherited SetProcess is stored but not called.
    /// </summary>
    private TaskProcess1? _process;

    /// <summary>
    /// Returns the derived type, so that SetArguments with this class's own argument list can
    /// follow in the same chain.
    /// </summary>
    public TamInstantTask<T1> SetProcess(TaskProcess1 aProcess)
    {
        _process = aProcess;
        return this;
    }

    /// <summary>
    /// The value is stored when this is called. A later change to the caller's variable is not
    /// seen, though changes inside a referenced object are.
    /// </summary>
    public TamInstantTask<T1> SetArguments(T1 aArg1)
    {
        _arg1 = aArg1;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1);
        return true;
    }

    /// <summary>
    /// The base call clears the parameterless callback. Resetting the argument to its default drops
    /// the reference, so a released task no longer keeps that object alive.
    /// </summary>
    public override void Release()
    {
        base.Release();
        _process = null;
        _arg1 = default!;
    }
}

/// <summary>An instant task with two stored arguments.</summary>
public class TamInstantTask<T1, T2>(bool aIgnoreCycle) : TamInstantTask<T1>(aIgnoreCycle)
{
    public delegate void TaskProcess2(T1 aArg1, T2 aArg2);

    protected T2 _arg2 = default!;
    private TaskProcess2? _process;

    public TamInstantTask<T1, T2> SetProcess(TaskProcess2 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public TamInstantTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        // Resolves to the inherited one-argument overload, which owns _arg1; only the new argument
        // is stored here.
        SetArguments(aArg1);
        _arg2 = aArg2;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2);
        return true;
    }

    public override void Release()
    {
        // Clears _arg1 as well, so this level resets only what it declares.
        base.Release();
        _process = null;
        _arg2 = default!;
    }
}

/// <summary>An instant task with three stored arguments.</summary>
public class TamInstantTask<T1, T2, T3>(bool aIgnoreCycle) : TamInstantTask<T1, T2>(aIgnoreCycle)
{
    public delegate void TaskProcess3(T1 aArg1, T2 aArg2, T3 aArg3);

    protected T3 _arg3 = default!;
    private TaskProcess3? _process;

    public TamInstantTask<T1, T2, T3> SetProcess(TaskProcess3 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public TamInstantTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        // The inherited overload passes the first argument further down, so each value is stored
        // by the class that declares its field.
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2, _arg3);
        return true;
    }

    public override void Release()
    {
        // Without this call the first two arguments would stay referenced after the release.
        base.Release();
        _process = null;
        _arg3 = default!;
    }
}

/// <summary>An instant task with four stored arguments.</summary>
public class TamInstantTask<T1, T2, T3, T4>(bool aIgnoreCycle) : TamInstantTask<T1, T2, T3>(aIgnoreCycle)
{
    public delegate void TaskProcess4(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4);

    protected T4 _arg4 = default!;
    private TaskProcess4? _process;

    public TamInstantTask<T1, T2, T3, T4> SetProcess(TaskProcess4 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public TamInstantTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArguments(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
        return this;
    }

    public override bool Execute()
    {
        // Replaces the inherited Execute without calling it, so one step makes exactly one call,
        // with all four arguments.
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4);
        return true;
    }

    public override void Release()
    {
        base.Release();
        _process = null;
        _arg4 = default!;
    }
}

/// <summary>An instant task with five stored arguments.</summary>
public class TamInstantTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle) : TamInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    public delegate void TaskProcess5(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5);

    protected T5 _arg5 = default!;
    private TaskProcess5? _process;

    public TamInstantTask<T1, T2, T3, T4, T5> SetProcess(TaskProcess5 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public TamInstantTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
    {
        // Each level hands on all but its last argument: five here, then four, three, two and one.
        SetArguments(aArg1, aArg2, aArg3, aArg4);
        _arg5 = aArg5;
        return this;
    }

    public override bool Execute()
    {
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4, _arg5);
        return true;
    }

    public override void Release()
    {
        base.Release();
        // By now the base calls have cleared the first four arguments and the callbacks of the
        // lower levels.
        _process = null;
        _arg5 = default!;
    }
}
