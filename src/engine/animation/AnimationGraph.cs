namespace Engine.Animation;

/// <summary>What an <see cref="Animator"/> plays: layers of states and the parameters that steer them. Shared.</summary>
/// <param name="layers">Each layer overrides those before it on the transforms that its current clips drive.</param>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    private TargetTable? _targets;

    public string[] Triggers { get; init; } = [];

    public string[] Booleans { get; init; } = [];

    /// <summary>Each float with the value it starts at.</summary>
    public (string Name, float Value)[] Floats { get; init; } = [];

    internal AnimationLayer[] Layers { get; } = layers;

    internal IEnumerable<Clip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Select(entry => entry.Clip).Distinct();

    internal TargetTable Targets => _targets ??= new TargetTable(Clips);

    /// <summary>A graph that only plays one clip, in a state of the clip's name.</summary>
    public static AnimationGraph Of(Clip clip) => new(new AnimationLayer(new AnimationState(clip.Name, clip)));

    /// <summary>Names each state that a transition lacks and each parameter that is used but not declared as that kind.</summary>
    internal IEnumerable<string> FindFaults()
    {
        var states = Layers.SelectMany(layer => layer.Transitions
            .SelectMany(transition => new[] { transition.From, transition.To })
            .Where(name => name is not null && layer.Find(name) is null));
        var switches = Layers.SelectMany(layer => layer.Transitions).SelectMany(transition => transition.When)
            .Where(condition => !(condition.Kind == Condition.Test.Triggered ? Triggers : Booleans).Contains(condition.Parameter))
            .Select(condition => condition.Parameter);
        var floats = Layers.SelectMany(layer => layer.States).SelectMany(state => new[] { state.BlendBy, state.SpeedBy })
            .Except(Floats.Select(entry => entry.Name));

        return states.Select(name => $"unknown state \"{name}\"")
            .Concat(switches.Concat(floats).OfType<string>().Select(name => $"unknown parameter \"{name}\""))
            .Distinct();
    }
}
