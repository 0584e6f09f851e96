namespace Engine.UI;

/// <summary>Turns its object in the plane of the screen, anticlockwise, for as long as it is enabled.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Clock.Delta));
}
