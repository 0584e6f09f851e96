using Engine.Tweening;
using TweenUtils;

namespace Content.Levels;

/// <summary>Scenery that keeps up one movement for ever.</summary>
public static class MovingScenery
{
    /// <summary>Turns so many degrees in so many seconds, over and over.</summary>
    public static Clip Spin(Vector3 degrees, float seconds) =>
        new Clip("Spin", seconds, loops: true).Turn("", time => degrees * time / seconds);

    /// <summary>Swings so many degrees to either side.</summary>
    public static Clip Sway(Vector3 degrees, float seconds) =>
        new Clip("Sway", seconds, loops: true).Turn("", time => degrees * Cycle.Sine(time / seconds));

    /// <summary>Eases from one set of Euler angles to another in so many seconds, and back.</summary>
    public static TweenRotate Rock(Vector3 from, Vector3 to, float seconds) =>
        new() { from = from, to = to, duration = seconds, loopType = LoopMode.Yoyo, ease = Ease.InOutSine };

    /// <summary>Eases so far in so many seconds, and back.</summary>
    public static TweenMove Drift(Vector3 distance, float seconds) =>
        new() { distance = distance, duration = seconds, ease = Ease.InOutSine };

    /// <summary>Turns on by so many degrees, less than a half turn, in every so many seconds.</summary>
    public static TweenRotate Turn(Vector3 degrees, float seconds) => new() { to = degrees, duration = seconds };

    public static SceneObject AddMoving(this SceneObject parent, string name, Mesh mesh, Vector3 at, Clip movement) =>
        parent.AddMoving(name, mesh, at, new Animator(AnimationGraph.Of(movement)));

    public static SceneObject AddMoving(
        this SceneObject parent, string name, Mesh mesh, Vector3 at, Component mover, bool castsShadows = false)
    {
        SceneObject thing = parent.AddChild(name, at);
        thing.Show(mesh, Materials.Matte).CastsShadows = castsShadows;
        thing.Add(mover);
        return thing;
    }
}
