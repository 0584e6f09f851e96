/*
 * Schedules callbacks to run once later. Each overload of Call builds the DelayedCall type that
 * matches its argument count, stores the callback and arguments in it, and passes it to Schedule,
 * which hands it to the shared scenario. That scenario counts the delay down in its own Execute.
 * The returned call is the handle whose Kill withdraws it.
 */
namespace Tamrel.Core;

/// <summary>Runs a callback once, after a delay in seconds of scaled frame time.</summary>
public static class TamDelayed
{
    /// <summary>The scenario that steps the calls; it joins the root on first use.</summary>
    public static TamDelayedCallScenario Scenario => ServiceScenario<TamDelayedCallScenario>.Current;

    public static DelayedCall Call(float aDelay, Action aFunc)
    {
        var call = new DelayedCall();
        call.SetProcess(aFunc);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1>(float aDelay, Action<T1> aFunc, T1 aArg1)
    {
        var call = new DelayedCall<T1>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2>(float aDelay, Action<T1, T2> aFunc, T1 aArg1, T2 aArg2)
    {
        var call = new DelayedCall<T1, T2>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2, T3>(
        float aDelay, Action<T1, T2, T3> aFunc, T1 aArg1, T2 aArg2, T3 aArg3)
    {
        var call = new DelayedCall<T1, T2, T3>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3);
        return Schedule(call, aDelay);
    }

    public static DelayedCall Call<T1, T2, T3, T4>(
        float aDelay, Action<T1, T2, T3, T4> aFunc, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        var call = new DelayedCall<T1, T2, T3, T4>();
        call.SetProcess(aFunc);
        call.SetArgumens(aArg1, aArg2, aArg3, aArg4);
        return Schedule(call, aDelay);
    }

    /// <summary>
    /// The callback never runs inside Call itself: a delay of zero or less fires at the call's
    /// first step. A call scheduled from another call's callback finds the scenario locked, so it
    /// is queued and takes its first step in the next Execute.
    /// </summary>
    private static DelayedCall Schedule(DelayedCall aCall, float aDelay)
    {
        aCall.delay = aDelay;
        Scenario.Add(aCall);
        return aCall;
    }
}
