namespace Tandrel;

/// <summary>Marks the object whose children are one stage's enemies, keys and door.</summary>
public sealed class StageContainer : Component
{
    public int index;
}
