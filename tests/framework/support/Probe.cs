using Tamrel.Core;

namespace Tamrel.Tests;

/// <summary>A system in every phase, which writes each call it gets into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : ISystem, IInitializeSystem, IDeinitializeSystem,
    IExecuteSystem, IExecuteFixedSystem, ICleanupSystem, IEnableSystem, IDisableSystem, IResetSystem
{
    public Action? OnExecute { get; set; }

    /// <summary>Makes each phase call throw once it has been journalled.</summary>
    public bool Fails { get; set; }

    public void AddedToEngine() => journal.Add($"+{name}");

    public void RemovedFromEngine() => journal.Add($"-{name}");

    public void Initialize() => Note($"{name}.init");

    public void Deinitialize() => Note($"{name}.deinit");

    public void ExecuteFixed() => Note($"{name}.fixed");

    public void Cleanup() => Note($"{name}.cleanup");

    public void Enable() => Note($"{name}.enable");

    public void Disable() => Note($"{name}.disable");

    public void Reset() => Note($"{name}.reset");

    public void Execute()
    {
        Note(name);
        OnExecute?.Invoke();
    }

    private void Note(string call)
    {
        journal.Add(call);
        if (Fails)
        {
            throw new InvalidOperationException($"{name} is broken");
        }
    }
}
