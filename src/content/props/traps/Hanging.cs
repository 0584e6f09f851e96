namespace Content.Props;

/// <summary>Keeps its object's top turned to the hook that it hangs from, however the body under it spins.</summary>
internal sealed class Hanging : Component
{
    public required Transform Hook { get; init; }

    protected override void OnLateUpdate() =>
        Transform.Rotation = Quaternion.FromTo(Vector3.Up, Hook.Position - Transform.Position);
}
