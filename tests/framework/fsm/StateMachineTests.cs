/*
 * Checks TamFsmAgent, which builds states from a preset or takes them by hand and moves between
 * them along declared transitions. The Agent helper turns a short string and index pairs into a
 * preset, and State writes entering, running and leaving to the Journal. Preset indexes count
 * entries without a template, while agent indexes count just the states that exist, so several
 * tests check the mapping between the two.
 */
using Tamrel.Fsm;

namespace Tamrel.Tests;

public class StateMachineTests : FrameworkTest
{
    [Fact]
    public void TheAgentRunsOneStateAndSwitchesAlongTransitionsUnlessForced()
    {
        var agent = Agent("a B c", (1, 0), (0, 2));
        Assert.Equal("+B", Drain());
        Assert.Equal("B", Frames(1));

        // From B there is no way to c, but there is one to a, and from a one to c, so the order of
        // these requests matters.
        Assert.Equal([false, true, true], new[] { 2, 0, 2 }.Select(index => agent.PerformState(index)).ToList());
        // Force skips the transition check and re-enters the current state, but an index past the
        // end is still refused.
        Assert.Equal((true, false), (agent.PerformState(2, aForce: true), agent.PerformState(3, aForce: true)));
        Assert.Equal("-B +a -a +c -c +c", Drain());
        Assert.Equal([false, false, true], agent.Transform.Children.Select(child => child.Owner.Active));
        Assert.Equal("Can't find transition from `B` to `c` state!", Warnings.First());

        agent.Clear();
        Assert.Equal("", Frames(1));
        Assert.Empty(agent.Transform.Children);
    }

    [Fact]
    public void RemovingAStateRenumbersWhatPointedPastIt()
    {
        var agent = Agent("a B c d", (1, 0), (1, 2), (2, 3));
        // This removes a, which is inactive. B, c and d move to 0, 1 and 2, the transition to a
        // goes, and the other two become 0 to 1 and 1 to 2.
        agent.RemoveState(agent.GetInChildren<TamFsmState>(includeInactive: true)!);

        Assert.Equal((0, 0, "B"), (agent.CurrentStateIndex, agent.DefaultStateIndex, agent.CurrentState!.Name));
        Assert.Equal([false, true, true], new[] { 0, 1, 2 }.Select(index => agent.PerformState(index)).ToList());
        Assert.Equal("+B -B +c -c +d", Drain());

        // Removing the running state calls its Exit and leaves the agent with no current state,
        // index -1.
        Assert.Equal("-d", Drain(() => agent.RemoveState(agent.CurrentState)));
        Assert.Equal(("", -1, false), (Frames(1), agent.CurrentStateIndex, agent.ContainsTransition(1, 2)));
    }

    [Fact]
    public void AStateWithoutATemplateDoesNotShiftTheTransitions()
    {
        // Entry 0 yields no state, so A, b and c become 0, 1 and 2, and the pair (1, 2) becomes 0
        // to 1.
        var agent = Agent("? A b c", (1, 2), (1, 2), (1, 0));
        // The pair was given twice and one removal leaves the other, so the move below still
        // works: a repeated transition is warned about but kept.
        agent.RemoveTransition(0, 1);

        Assert.True(agent.PerformState(1));
        Assert.Equal("+A -A +b", Drain());
        Assert.Equal("Transition from `A` to `b already exists!", Assert.Single(Warnings));
    }

    [Fact]
    public void APresetMayLeadFromNoStateAndToOneAddedLater()
    {
        // -1 stands for having no current state. Entry 2 does not exist yet, so its transition has
        // to wait until b is added below.
        var agent = Agent("? a", (-1, 1), (1, 2));
        agent.AddState(new SceneObject("b").Add(new State(Journal)));

        Assert.True(agent.PerformState(0) && agent.PerformState(1));
        Assert.Equal("+a -a +b", Drain());
    }

    [Fact]
    public void AnAgentWithoutAPresetWarnsAndCanBeFilledByHand()
    {
        var agent = new SceneObject("Bot").Add<TamFsmAgent>();
        Assert.Equal("TamFsmAgent `Bot` have no FSM preset.", Assert.Single(Warnings));
        Assert.False(agent.PerformState(0, aForce: true));

        // Added as the default to an agent that runs nothing, the state starts without a
        // PerformState call.
        agent.AddState(new SceneObject("a").Add(new State(Journal)), aIsDefault: true);
        Assert.Equal("a", Frames(1));
    }

    /// <summary>A capital marks the default state, and a question mark one without a template.</summary>
    private TamFsmAgent Agent(string names, params (int From, int To)[] transitions)
    {
        var template = new Template("State", made => made.Add(new State(Journal)));
        var preset = new TamFsmPreset();
        foreach (string name in names.Split(' '))
        {
            preset.states.Add(new() { name = name, template = name == "?" ? null : template, isDefault = char.IsUpper(name[0]) });
        }

        // Pairs use positions in the preset, with question marks counted, not the agent's own
        // indexes.
        Array.ForEach(transitions, pair => preset.transitions.Add(new() { fromStateIndex = pair.From, toStateIndex = pair.To }));
        // The preset is set before Add, so it is already there when the component is created.
        return new SceneObject().Add(new TamFsmAgent { finiteStateMachinePreset = preset, debugLog = true });
    }

    private sealed class State(List<string> journal) : TamFsmState
    {
        public override void Enter() => journal.Add($"+{Name}");

        public override void Execute() => journal.Add(Name);

        public override void Exit() => journal.Add($"-{Name}");
    }
}
