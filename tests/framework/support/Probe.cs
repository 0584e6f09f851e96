using Tamrel.Core;

namespace Tamrel.Tests;

/// <summary>A system in every phase, which writes each call it gets into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : ISystem, IInitializeSystem, IDeinitializeSystem,
    IExecuteSystem, IExecuteFixedSystem, ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    public Action? OnExecute { get; set; }

    public void AddedToEngine() => journal.Add($"+{name}");

    public void RemovedFromEngine() => journal.Add($"-{name}");

    public void Initialize() => journal.Add($"{name}.init");

    public void Deinitialize() => journal.Add($"{name}.deinit");

    public void ExecuteFixed() => journal.Add($"{name}.fixed");

    public void Cleanup() => journal.Add($"{name}.cleanup");

    public void Enable() => journal.Add($"{name}.enable");

    public void Disable() => journal.Add($"{name}.disable");

    public void Reset() => journal.Add($"{name}.reset");

    public void Execute()
    {
        journal.Add(name);
        OnExecute?.Invoke();
    }
}
