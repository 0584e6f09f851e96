/*
 * Writes every lifecycle callback as "label call" into a list that the caller owns, so probes
 * given the same list share one sequence.
 */
namespace Engine.Tests;

/// <summary>Writes down the calls that it gets, and can act in any of them.</summary>
internal sealed class Probe(List<string> calls, string label, int order = 0) : Component
{
    public Action<string>? Reaction { get; set; }

    public override int CreationOrder => order;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Ping() => Note("ping");

    /// <summary>
    /// The line is added before Reaction runs, so whatever the reaction sets off is listed after
    /// its cause. Reaction gets the call without the label.
    /// </summary>
    private void Note(string call)
    {
        calls.Add($"{label} {call}");
        Reaction?.Invoke(call);
    }
}
