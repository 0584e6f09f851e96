namespace Tandrel;

/// <summary>What a push button sets off.</summary>
public class ButtonAction : Component
{
    public virtual void Execute() { }
}
