using Tamrel.Core;

namespace Tandrel;

/// <summary>Delayed calls that belong to a component.</summary>
internal static class ComponentDelays
{
    /// <summary>
    /// Calls back after a delay unless the component is gone by then. The framework's delayed calls outlive scenes, and an
    /// unloaded level must not reach into the next one.
    /// </summary>
    public static void After(this Component owner, float seconds, Action action) =>
        TamDelayed.Call(seconds, () =>
        {
            if (owner.Exists())
            {
                action();
            }
        });
}
