namespace Tamrel.Core;

/// <summary>Logic that lives in a scenario and is called in every phase whose interface it also implements.</summary>
public interface ISystem
{
    void AddedToEngine();

    void RemovedFromEngine();
}
