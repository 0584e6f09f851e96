namespace Tamrel.Fsm;

/// <summary>The base of a state. Its object is active while it is the agent's current state.</summary>
public class TamFsmState : Component
{
    /// <summary>Called once, after the state is made, with the agent's object.</summary>
    public virtual void Create(SceneObject aAgent)
    {
    }

    public virtual void Enter()
    {
    }

    public virtual void Execute()
    {
    }

    public virtual void Exit()
    {
    }
}
