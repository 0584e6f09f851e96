namespace Tandrel;

/// <summary>One step of a level's tutorial: where the pointer floats, and what must be grabbed to go on.</summary>
public sealed class TutorialPoint : Component
{
    public MergeableObjects mergeableObject = null!;
    public int order;
    public string tutorialText = "";
}
