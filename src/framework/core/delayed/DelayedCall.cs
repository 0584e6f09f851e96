namespace Tamrel.Core;

/// <summary>A callback that waits for its delay to run out, and the handle that withdraws it.</summary>
public class DelayedCall
{
    /// <summary>Seconds left.</summary>
    public float delay;

    private Action? _process;

    public void SetProcess(Action aProcess) => _process = aProcess;

    /// <summary>Counts the delay down and answers whether the call has fired.</summary>
    public virtual bool Update(float aDeltaTime)
    {
        delay -= aDeltaTime;
        if (delay > 0f)
        {
            return false;
        }

        Fire();
        return true;
    }

    public void Kill() => TamDelayed.Scenario.Remove(this);

    protected virtual void Fire()
    {
        _process?.Invoke();
        _process = null;
    }
}

/// <summary>A delayed call with one stored argument.</summary>
public class DelayedCall<T1> : DelayedCall
{
    protected T1 _arg1 = default!;
    private Action<T1>? _process;

    public void SetProcess(Action<T1> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1)
    {
        _arg1 = aArg1;
    }

    protected override void Fire()
    {
        _process?.Invoke(_arg1);
        _process = null;
    }
}

/// <summary>A delayed call with two stored arguments.</summary>
public class DelayedCall<T1, T2> : DelayedCall<T1>
{
    protected T2 _arg2 = default!;
    private Action<T1, T2>? _process;

    public void SetProcess(Action<T1, T2> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2)
    {
        SetArgumens(aArg1);
        _arg2 = aArg2;
    }

    protected override void Fire()
    {
        _process?.Invoke(_arg1, _arg2);
        _process = null;
    }
}

/// <summary>A delayed call with three stored arguments.</summary>
public class DelayedCall<T1, T2, T3> : DelayedCall<T1, T2>
{
    protected T3 _arg3 = default!;
    private Action<T1, T2, T3>? _process;

    public void SetProcess(Action<T1, T2, T3> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArgumens(aArg1, aArg2);
        _arg3 = aArg3;
    }

    protected override void Fire()
    {
        _process?.Invoke(_arg1, _arg2, _arg3);
        _process = null;
    }
}

/// <summary>A delayed call with four stored arguments.</summary>
public class DelayedCall<T1, T2, T3, T4> : DelayedCall<T1, T2, T3>
{
    protected T4 _arg4 = default!;
    private Action<T1, T2, T3, T4>? _process;

    public void SetProcess(Action<T1, T2, T3, T4> aProcess) => _process = aProcess;

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArgumens(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
    }

    protected override void Fire()
    {
        _process?.Invoke(_arg1, _arg2, _arg3, _arg4);
        _process = null;
    }
}
