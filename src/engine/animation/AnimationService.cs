namespace Engine.Animation;

/// <summary>Advances the running animators once a frame, in the order in which they were enabled.</summary>
internal sealed class AnimationService : WorldService
{
    private readonly List<Animator> _running = [];
    private readonly List<Animator> _thisFrame = [];

    public void Add(Animator animator) => _running.Add(animator);

    public void Remove(Animator animator) => _running.Remove(animator);

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
        {
            return;
        }

        // Clip events enable and disable animators in the middle of the walk.
        _thisFrame.AddRange(_running);
        foreach (Animator animator in _thisFrame)
        {
            if (animator.IsRunning)
            {
                Guarded.Run(static self => self.Advance(Clock.Delta), animator);
            }
        }

        _thisFrame.Clear();
    }
}
