namespace Tamrel.Core;

/// <summary>A system that sets itself up when its scenario is initialised.</summary>
public interface IInitializeSystem
{
    void Initialize();
}

/// <summary>A system that tears itself down when its scenario is deinitialised.</summary>
public interface IDeinitializeSystem
{
    void Deinitialize();
}

/// <summary>A system that runs once a frame.</summary>
public interface IExecuteSystem
{
    void Execute();
}

/// <summary>A system that runs once a physics step.</summary>
public interface IExecuteFixedSystem
{
    void ExecuteFixed();
}

/// <summary>A system that tidies up when its scenario is cleaned.</summary>
public interface ICleanupSystem
{
    void Cleanup();
}

/// <summary>A system that is told when its scenario is enabled.</summary>
public interface IEnableSystem
{
    void Enable();
}

/// <summary>A system that is told when its scenario is disabled.</summary>
public interface IDisableSystem
{
    void Disable();
}

/// <summary>A system that starts over when its scenario is reset.</summary>
public interface IResetSystem
{
    void Reset();
}
