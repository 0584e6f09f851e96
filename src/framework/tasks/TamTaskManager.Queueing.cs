/*
 * Offers one-line ways to queue a callback with zero to five arguments. Each method creates a
 * task, sets its callback and arguments, and hands it to Append or, for the urgent forms, to
 * Prepend, whose result it returns so that calls can be chained. The Task forms build a TamTask
 * and the InstantTask forms a TamInstantTask, which is done after its first Execute. With
 * aIgnoreCycle left at false, a task is repeated when the chain is cycled.
 */
namespace Tamrel.Tasks;

// The fluent ways of queueing a task. Plain tasks go to the back of the queue, urgent ones to its front.
public partial class TamTaskManager
{
    /// <summary>
    /// A delay is an ordinary task running DelayProcess, with T1 inferred as float from aTime. It
    /// takes its place in the queue, so it holds back what is queued after it and not what stands
    /// before it.
    /// </summary>
    public TamTaskManager Delay(float aTime, bool aIgnoreCycle = false) => Task(DelayProcess, aTime, aIgnoreCycle);

    /// <summary>
    /// Uses the same callback as Delay and differs only in going to the front, ahead of the tasks
    /// already waiting.
    /// </summary>
    public TamTaskManager UrgentDelay(float aTime, bool aIgnoreCycle = false) => UrgentTask(DelayProcess, aTime, aIgnoreCycle);

    /// <summary>
    /// The task is new on each call, so queueing one callback twice gives two independent tasks.
    /// </summary>
    public TamTaskManager Task(TamTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new TamTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>
    /// For a method group, T1 is inferred from the argument and not from the method's parameter.
    /// With a method that takes a long, passing 5 infers int and does not compile; pass 5L or name
    /// the type argument.
    /// </summary>
    public TamTaskManager Task<T1>(TamTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new TamTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// The callback's parameter count settles what a trailing bool means. In Task(callback, 5,
    /// true), a callback taking an int and a bool receives true as its second argument, and
    /// aIgnoreCycle stays false; a callback taking only an int makes true the value of
    /// aIgnoreCycle.
    /// </summary>
    public TamTaskManager Task<T1, T2>(TamTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new TamTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    /// <summary>
    /// The arguments are evaluated and stored at queueing time, not when the task's turn comes. To
    /// use a value as it is at that later moment, let the callback read it itself.
    /// </summary>
    public TamTaskManager Task<T1, T2, T3>(
        TamTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new TamTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public TamTaskManager Task<T1, T2, T3, T4>(
        TamTask<T1, T2, T3, T4>.TaskProcess4 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new TamTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// Five arguments are the most these overloads take. Beyond that, a callback can capture its
    /// values or take them in one object.
    /// </summary>
    public TamTaskManager Task<T1, T2, T3, T4, T5>(
        TamTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new TamTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// The callback returns nothing, since TamInstantTask answers true by itself. Work that needs
    /// several steps does not fit here.
    /// </summary>
    public TamTaskManager InstantTask(TamInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask(aIgnoreCycle).SetProcess(aProcess));

    /// <summary>
    /// SetProcess comes first because it returns TamInstantTask&lt;T1&gt;; the types stay exact
    /// along the chain, so SetArguments sees the right overload.
    /// </summary>
    public TamTaskManager InstantTask<T1>(TamInstantTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public TamTaskManager InstantTask<T1, T2>(
        TamInstantTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public TamTaskManager InstantTask<T1, T2, T3>(
        TamInstantTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public TamTaskManager InstantTask<T1, T2, T3, T4>(
        TamInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// The full SetArguments is used, which fills all five fields. A shorter inherited overload
    /// would leave the later ones at their defaults.
    /// </summary>
    public TamTaskManager InstantTask<T1, T2, T3, T4, T5>(
        TamInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new TamInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Because each urgent task goes to the front, consecutive calls end up in reverse: queueing A
    /// and then B places B before A. Queue an urgent sequence last step first.
    /// </summary>
    public TamTaskManager UrgentTask(TamTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new TamTask(aIgnoreCycle).SetProcess(aProcess));

    public TamTaskManager UrgentTask<T1>(TamTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new TamTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public TamTaskManager UrgentTask<T1, T2>(
        TamTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new TamTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public TamTaskManager UrgentTask<T1, T2, T3>(
        TamTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new TamTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public TamTaskManager UrgentTask<T1, T2, T3, T4>(
        TamTask<T1, T2, T3, T4>.TaskProcess4 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new TamTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// Differs from the matching Task overload only in calling Prepend, so a change to how the task
    /// is built belongs in both.
    /// </summary>
    public TamTaskManager UrgentTask<T1, T2, T3, T4, T5>(
        TamTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new TamTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Suits a single action that must come before the waiting tasks; being instant, it is done
    /// after one step.
    /// </summary>
    public TamTaskManager UrgentInstantTask(TamInstantTask.TaskProcess0 aProcess, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask(aIgnoreCycle).SetProcess(aProcess));

    public TamTaskManager UrgentInstantTask<T1>(TamInstantTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public TamTaskManager UrgentInstantTask<T1, T2>(
        TamInstantTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public TamTaskManager UrgentInstantTask<T1, T2, T3>(
        TamInstantTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public TamTaskManager UrgentInstantTask<T1, T2, T3, T4>(
        TamInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// A further argument count would need a new class in both task families and an overload in
    /// each of the four groups: Task, InstantTask and their urgent forms.
    /// </summary>
    public TamTaskManager UrgentInstantTask<T1, T2, T3, T4, T5>(
        TamInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new TamInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));
}
