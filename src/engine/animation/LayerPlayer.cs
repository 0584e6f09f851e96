/*
 * Runs one layer's state machine for one animator and blends its cross-fades. States lie in a list
 * from oldest to newest, the last being the current one; Enter, reached from Begin, Play or a
 * transition, adds to its end. Advance comes first each frame: it takes at most one transition,
 * moves ages and progress on, drops states that are fully covered and raises the current state's
 * events. Sample then mixes the remaining states, bottom to top, over what earlier layers left in
 * the pose.
 */
namespace Engine.Animation;

/// <summary>One animator's place in one layer: the current state, on top of those it is still fading in over.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, Animator animator)
{
    private const int MostStatesAtOnce = 4;

    /// <summary>
    /// Never empty, since Current and Progress read its last entry. The layer therefore needs at
    /// least one state.
    /// </summary>
    private readonly List<Playing> _playing = new(MostStatesAtOnce) { new Playing(layer.States[0], 0f) };

    public AnimationState Current => _playing[^1].State;

    /// <summary>
    /// Counts laps rather than seconds and keeps growing: 2.25 is a quarter into the third lap.
    /// </summary>
    public float Progress => _playing[^1].Progress;

    /// <summary>Starts over in the current state, without a fade.</summary>
    public void Begin() => Enter(Current, 0f);

    /// <returns>Whether this layer has a state of that name.</returns>
    public bool Play(string name, float fade)
    {
        var state = layer.Find(name);
        if (state is not null && !Current.Uninterruptible)
        {
            Enter(state, fade);
        }

        return state is not null;
    }

    public void Hold()
    {
        if (!Current.Uninterruptible)
        {
            // Only progress stops: age still grows, so a running fade completes. The next state
            // entered gets a fresh entry that is not held.
            _playing[^1] = _playing[^1] with { IsHeld = true };
        }
    }

    public void Advance(float delta)
    {
        // Comes before the progress is noted, so that the span checked for events lies within a
        // single state.
        TakeTransition();
        var before = Progress;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            playing.Age += delta;
            playing.Progress += playing.IsHeld ? 0f : delta * Rate(playing.State);
            // Playing is a struct, so the changed copy has to be written back.
            _playing[i] = playing;
            if (playing.Weight >= 1f)
            {
                // A state at full weight hides all those beneath it, so the walk from the top can
                // drop them and stop.
                _playing.RemoveRange(0, i);
                break;
            }
        }

        if (Current.Clips.Length > 0)
        {
            var (first, second, share) = Pick(Current);
            // Of two blended clips only the heavier raises events, or a footstep in both would
            // sound twice. This follows the walk over the list because a handler may call Play and
            // change it.
            RaiseEvents(share < 0.5f ? first : second, before, Progress);
        }
    }

    public void Sample(TargetTable targets, Span<Offset> pose)
    {
        Span<Offset> below = stackalloc Offset[pose.Length];
        Span<Offset> next = stackalloc Offset[pose.Length];
        pose.CopyTo(below);
        Sample(_playing[0], targets, pose);
        for (var i = 1; i < _playing.Count; i++)
        {
            // Each state starts from what the lower layers made, not from the states it fades
            // over, so fading to a state without clips fades back to those layers.
            below.CopyTo(next);
            Sample(_playing[i], targets, next);
            Offset.Mix(pose, next, _playing[i].Weight);
        }
    }

    private void Sample(Playing playing, TargetTable targets, Span<Offset> pose)
    {
        if (playing.State.Clips.Length == 0)
        {
            return;
        }

        var (first, second, share) = Pick(playing.State);
        if (share <= 0f)
        {
            targets.Sample(first, playing.Progress, pose);
            return;
        }

        Span<Offset> other = stackalloc Offset[pose.Length];
        // The copy must be taken before the first clip writes into the pose, so that both clips
        // start from the same offsets.
        pose.CopyTo(other);
        targets.Sample(first, playing.Progress, pose);
        targets.Sample(second, playing.Progress, other);
        Offset.Mix(pose, other, share);
    }

    /// <summary>
    /// Needs at least one clip, which callers check. With clips at 0, 2 and 6, a value of 3 gives
    /// the second and third with a share of (3 - 2) / (6 - 2) = 0.25. Values below the first
    /// position give the first clip alone, and values from the last upwards the last alone.
    /// </summary>
    private (Clip First, Clip Second, float Share) Pick(AnimationState state)
    {
        var clips = state.Clips;
        var value = state.BlendBy is null ? 0f : animator.GetFloat(state.BlendBy);
        for (var i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
            {
                var share = (value - clips[i - 1].At) / (clips[i].At - clips[i - 1].At);
                return (clips[i - 1].Clip, clips[i].Clip, MathF.Max(share, 0f));
            }
        }

        return (clips[^1].Clip, clips[^1].Clip, 0f);
    }

    /// <summary>Plays through a second. A state without clips counts as a second long.</summary>
    private float Rate(AnimationState state)
    {
        if (state.Clips.Length == 0)
        {
            return 1f;
        }

        var (first, second, share) = Pick(state);
        var speed = state.SpeedBy is null ? 1f : MathF.Max(animator.GetFloat(state.SpeedBy), 0f);
        // Both clips share one progress, so their lengths are blended too: lengths 1 and 2 at
        // share 0.5 give 1 / 1.5, or about 0.67 laps a second.
        return speed / float.Lerp(first.Length, second.Length, share);
    }

    private void TakeTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            if (Applies(transition) && layer.Find(transition.To) is { } next)
            {
                foreach (var condition in transition.When)
                {
                    if (condition.Kind == Condition.Test.Triggered)
                    {
                        // The layers share the animator's switches and advance in turn, so a
                        // trigger used here is already gone for later layers this frame.
                        animator.ResetTrigger(condition.Parameter!);
                    }
                }

                Enter(next, transition.Fade);
                return;
            }
        }
    }

    private bool Applies(AnimationLayer.Transition transition)
    {
        if (transition.From is null ? Current.Uninterruptible : transition.From != Current.Name)
        {
            return false;
        }

        var isTriggered = false;
        foreach (var condition in transition.When)
        {
            var holds = condition.Kind == Condition.Test.Finished
                ? Progress >= 1f
                : animator.GetBool(condition.Parameter!) != (condition.Kind == Condition.Test.False);
            if (!holds)
            {
                return false;
            }

            isTriggered |= condition.Kind == Condition.Test.Triggered;
        }

        // Without this, a transition from any state on a boolean that stays true would re-enter
        // its own target every frame and hold it at its start.
        return transition.From is not null || isTriggered || transition.To != Current.Name;
    }

    private void Enter(AnimationState state, float fade)
    {
        // Dropping the oldest bounds the work per frame. The next oldest becomes the base, which
        // Sample lays down whole, whatever its weight.
        if (_playing.Count == MostStatesAtOnce)
        {
            _playing.RemoveAt(0);
        }

        _playing.Add(new Playing(state, fade) { Progress = state.StartsAnywhere ? Rng.Value : 0f });
    }

    /// <summary>
    /// Turns event times into laps. With an event at 0.5 in a looping clip of length 2, a step from
    /// 0.9 to 1.3 meets it at 1 + 0.25 = 1.25 and raises it. A step over several laps raises it for
    /// each one; a clip that does not loop has only lap 0.
    /// </summary>
    private void RaiseEvents(Clip clip, float from, float to)
    {
        var lastLap = clip.Loops ? (int)to : 0;
        for (var lap = clip.Loops ? Math.Max((int)from - 1, 0) : 0; lap <= lastLap; lap++)
        {
            foreach (var (time, handler) in clip.Events)
            {
                // Each step owns its end and not its start, but for the very first, so that no event comes twice or never.
                var at = lap + time / clip.Length;
                if (at <= to && (at > from || (from == 0f && to > 0f)))
                {
                    animator.Raise(handler);
                }
            }
        }
    }

    private record struct Playing(AnimationState State, float Fade)
    {
        public float Age { get; set; }

        public float Progress { get; set; }

        public bool IsHeld { get; init; }

        /// <summary>
        /// Eases in and out: at age 0.1 of a 0.4 fade, 0.25 * 0.25 * 2.5 is about 0.16. The first
        /// test also spares a fade of 0 the division.
        /// </summary>
        public readonly float Weight => Age >= Fade ? 1f : Age / Fade * (Age / Fade) * (3f - 2f * Age / Fade);
    }
}
