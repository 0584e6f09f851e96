using Engine.Feedback;
using Engine.Physics;

namespace Content.Props;

/// <summary>Flings the shards below it outward and along the course, with the crash that goes with it.</summary>
internal sealed class Shatter : Component
{
    private const float Spread = 1.6f;
    private const float Tumble = 9f;

    public required float Speed { get; init; }

    protected override void OnStarted()
    {
        Require<FeedbackPlayer>().Play();
        foreach (Body shard in GetAllInChildren<Body>())
        {
            Vector3 outward = (shard.Transform.Position - Transform.Position) * Spread;
            shard.Velocity += outward + new Vector3(0f, 2f, -Speed * Rng.Range(0.6f, 1f));
            shard.AngularVelocity = Rng.InsideUnitSphere * Tumble;
        }
    }
}
