namespace Engine.UI;

/// <summary>Swells and shrinks its object for as long as it is enabled, to draw the eye.</summary>
public sealed class ScalePulse : Component
{
    private float _time;

    /// <summary>The scale at the height of a beat.</summary>
    public float Peak { get; init; } = 1.06f;

    /// <summary>Seconds from one beat to the next.</summary>
    public float Period { get; init; } = 1.2f;

    protected override void OnUpdate()
    {
        _time = (_time + Clock.Delta) % Period;
        Transform.LocalScale = new Vector3(float.Lerp(1, Peak, (1 - MathF.Cos(MathF.Tau * _time / Period)) / 2));
    }

    protected override void OnDisabled()
    {
        _time = 0;
        Transform.LocalScale = Vector3.One;
    }
}
