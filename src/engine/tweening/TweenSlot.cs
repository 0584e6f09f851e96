namespace Engine.Tweening;

/// <summary>Holds the one tween of an animated property, so that a new animation replaces the running one.</summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    /// <summary>Kills the tween held so far, and returns the new one for further set-up.</summary>
    public Tween Play(Tween tween)
    {
        Kill();
        return _tween = tween;
    }

    public void Kill()
    {
        _tween?.Kill();
        _tween = null;
    }
}
