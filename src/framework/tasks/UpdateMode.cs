namespace Tamrel.Tasks;

/// <summary>Who steps a task manager: the framework each frame, or its owner.</summary>
public enum UpdateMode
{
    Auto,
    Manual,
}
