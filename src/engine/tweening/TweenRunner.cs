namespace Engine.Tweening;

/// <summary>Advances a world's tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner : WorldService
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillOwnedBy(Transform owner)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Tweens)
        {
            return;
        }

        // Callbacks only ever append or mark, and what they append waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            try
            {
                if (tween.IsRunning)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Failure(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
