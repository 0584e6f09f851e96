namespace Engine.Tweening;

/// <summary>Applies only the step since its last progress, so it adds to whatever else moves the property.</summary>
internal sealed class AdditiveTween(Action<float, float> step, float duration) : Tween(duration)
{
    private float _applied;

    private protected override void Apply(float progress)
    {
        step(_applied, progress);
        _applied = progress;
    }
}
