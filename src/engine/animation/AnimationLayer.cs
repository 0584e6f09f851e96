namespace Engine.Animation;

/// <summary>A state machine. It starts in its first state, and the first transition listed that applies is taken.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    internal AnimationState[] States { get; } = states;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Cross-fades from one state to another over <paramref name="fade"/> seconds when all conditions hold.</summary>
    public AnimationLayer Go(string from, string to, float fade, params Condition[] when)
    {
        Transitions.Add(new Transition(from, to, fade, when));
        return this;
    }

    /// <summary>As <see cref="Go"/>, from any state. Only a trigger restarts the state that is playing.</summary>
    public AnimationLayer GoFromAny(string to, float fade, params Condition[] when)
    {
        Transitions.Add(new Transition(null, to, fade, when));
        return this;
    }

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal sealed record Transition(string? From, string To, float Fade, Condition[] When);
}
