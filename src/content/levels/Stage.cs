using Tandrel;

namespace Content.Levels;

/// <summary>
/// One stop of a level while it is laid out. Places are given as the player sees them: so far to the right of the
/// middle of the lane, and so far ahead of where the player stands.
/// </summary>
public sealed class Stage
{
    private int _hints;

    internal Stage(Scene scene, int index)
    {
        Index = index;
        Container = scene.Add($"Stage {index + 1}", new Vector3(0f, 0f, Course.Stop(index)));
        Container.Add(new StageContainer { index = index });
    }

    /// <summary>The player has run up to this stage. The first is never run up to.</summary>
    public event Action? Arrived;

    public int Index { get; }

    public SceneObject Container { get; }

    public Stage? Previous { get; internal set; }

    /// <summary>Stands a thing in the stage, facing the player unless it is turned.</summary>
    public SceneObject Put(Template template, float right, float ahead, float up = 0f, float turn = 0f) =>
        template.Instantiate(Point(right, ahead, up), Quaternion.Euler(0f, turn, 0f), Container.Transform);

    // The player looks along -z, so the right of the picture is -x.
    public Vector3 Point(float right, float ahead, float up = 0f) =>
        Container.Transform.Position + new Vector3(-right, up, -ahead);

    /// <summary>Makes a thing the tutorial's next step; the pointer floats at a height on it.</summary>
    public void Hint(SceneObject thing, float height, string caption) =>
        thing.AddChild("Hint", Vector3.Up * height).Add(new TutorialPoint
        {
            mergeableObject = thing.GetInChildren<MergeableObjects>()!,
            order = Index * 100 + _hints++,
            tutorialText = caption,
        });

    internal void Arrive()
    {
        // What is left behind is out of sight for good, and a hand that still holds a piece of it must come free.
        Previous?.Container.Active = false;
        Arrived?.Invoke();
    }
}
