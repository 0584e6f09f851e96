namespace Tandrel.Services;

/// <summary>Makes its object outlive the scene it came with.</summary>
public sealed class DontDestroyGlobalObjects : Component
{
    protected override void OnCreated() => Owner.KeepAcrossLoads();
}
