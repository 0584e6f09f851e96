/*
 * Schedule looks a parameterless method up by reflection, remembers the result per type and name,
 * and queues it with its target; RunDue later drains the calls that have fallen due and skips
 * targets that no longer exist.
 */
using System.Reflection;

namespace Engine;

/// <summary>Calls components' methods by name after a delay.</summary>
internal sealed class Invocations(FrameClock clock)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly DueList<(Component Target, MethodInfo Method)> _pending = new(clock);
    private readonly Dictionary<(Type, string), MethodInfo?> _methods = [];

    public void Schedule(Component target, string methodName, float delay)
    {
        if (!_methods.TryGetValue((target.GetType(), methodName), out MethodInfo? method))
        {
            // A failed search is stored as null too, so a wrong name is searched for once per type
            // yet logged at each call.
            _methods[(target.GetType(), methodName)] = method = FindMethod(target.GetType(), methodName);
        }

        if (method is null)
        {
            Log.Error($"{target} has no method \"{methodName}\" to invoke.");
            return;
        }

        _pending.Add((target, method), MathF.Max(delay, 0f));
    }

    public void RunDue()
    {
        while (_pending.TryTakeDue(out (Component Target, MethodInfo Method) call))
        {
            if (call.Target.Exists())
            {
                Guarded.Run(
                    static due => due.Method.Invoke(due.Target, BindingFlags.DoNotWrapExceptions, null, null, null), call);
            }
        }
    }

    /// <summary>
    /// Each level is searched alone, from the most derived up, because reflection on a derived type
    /// leaves out its bases' private methods.
    /// </summary>
    private static MethodInfo? FindMethod(Type? type, string name) =>
        type is null ? null : type.GetMethod(name, Declared, Type.EmptyTypes) ?? FindMethod(type.BaseType, name);
}
