namespace Kestrov;

/// <summary>What the game does for one arm of an A/B test.</summary>
public class Decision : Component
{
    public virtual void Execute()
    {
    }
}
