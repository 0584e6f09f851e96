using Engine.Physics;

namespace Content.Props;

/// <summary>
/// Gives a missile its true mass once it is under way. It must be light for the cannon's push to make it fast,
/// and heavy to bowl over a whole file of enemies.
/// </summary>
internal sealed class Heft : Component
{
    public required float Mass { get; init; }

    protected override void OnStarted() => Require<Body>().Mass = Mass;
}
