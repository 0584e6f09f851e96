namespace Tamrel;

/// <summary>Marks the scene object that stands for a profiling scenario.</summary>
public class TamDebugScenarioBehaviour : Component
{
    public TamDebugScenario? Scenario { get; private set; }

    public void Init(TamDebugScenario aScenario) => Scenario = aScenario;
}
