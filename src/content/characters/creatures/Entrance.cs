using Engine.Tweening;

namespace Content.Characters;

/// <summary>Makes a new creature spring out of the merge's cloud like rubber.</summary>
internal sealed class Entrance : Component
{
    private static readonly Vector3 Squashed = new(1.25f, 0.5f, 1.25f);

    public required Transform Figure { get; init; }

    protected override void OnStarted()
    {
        Vector3 size = Figure.LocalScale;
        Figure.LocalScale = size * Squashed;
        Figure.ScaleTo(size, 0.7f).WithDelay(0.18f).WithEase(Ease.OutElastic);
    }
}
