using Engine.Tweening;

namespace Content.Effects;

/// <summary>Removes a one-off effect or a piece of debris when its time is up.</summary>
public sealed class Expiry : Component
{
    private const float ShrinkTime = 0.3f;

    public required float Seconds { get; init; }

    /// <summary>Whether it dwindles to nothing first.</summary>
    public bool Shrinks { get; init; }

    protected override void OnStarted()
    {
        Owner.Destroy(Seconds);
        if (Shrinks)
        {
            Transform.ScaleTo(0.05f, ShrinkTime).WithDelay(Seconds - ShrinkTime);
        }
    }
}
