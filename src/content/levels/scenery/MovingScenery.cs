namespace Content.Levels;

/// <summary>Scenery that keeps up one movement for ever.</summary>
public static class MovingScenery
{
    /// <summary>Turns so many degrees in so many seconds, over and over.</summary>
    public static Clip Spin(Vector3 degrees, float seconds) =>
        new Clip("Spin", seconds, loops: true).Turn("", time => degrees * time / seconds);

    /// <summary>Swings so many degrees to either side.</summary>
    public static Clip Sway(Vector3 degrees, float seconds) =>
        new Clip("Sway", seconds, loops: true).Turn("", time => degrees * MathF.Sin(time / seconds * MathF.Tau));

    public static SceneObject AddMoving(this SceneObject parent, string name, Mesh mesh, Vector3 at, Clip movement)
    {
        SceneObject thing = parent.AddChild(name, at);
        thing.Show(mesh, Materials.Matte).CastsShadows = false;
        thing.Add(new Animator(AnimationGraph.Of(movement)));
        return thing;
    }
}
