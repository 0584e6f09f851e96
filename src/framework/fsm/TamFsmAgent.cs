/*
 * Drives one current state out of a list, where states and transitions refer to each other by list
 * index. OnCreated builds the list from the preset, OnUpdate executes the current state, and
 * PerformState leaves it and enters another. Since indices are the only link, removing a state has
 * to renumber the current index, the default index and the transitions together, which CloseGap
 * does. An index of -1 means that there is no state.
 */
using Tamrel.Extensions;

namespace Tamrel.Fsm;

/// <summary>Runs a state machine whose states are child objects, switching only along transitions unless forced.</summary>
public class TamFsmAgent : Component
{
    private const int NoState = -1;

    public TamFsmPreset? finiteStateMachinePreset;

    /// <summary>Warns of refused switches and of things added twice.</summary>
    public bool debugLog;

    private readonly List<TamFsmState> _states = [];
    private readonly List<Pair> _transitions = [];

    public int DefaultStateIndex { get; private set; } = NoState;

    public int CurrentStateIndex { get; private set; } = NoState;

    public TamFsmState? CurrentState => CurrentStateIndex == NoState ? null : _states[CurrentStateIndex];

    /// <summary>A default state is entered at once, without the one before being left.</summary>
    public void AddState(TamFsmState aState, bool aIsDefault = false)
    {
        if (Contains(aState))
        {
            Warn($"Can't to add state `{aState.Name}` because it is already exists!");
            return;
        }

        // Create is called by MakeState, not here, so a state added from elsewhere arrives without
        // that call.
        _states.Add(aState);
        if (aIsDefault)
        {
            Enter(_states.Count - 1);
        }
    }

    public bool Contains(TamFsmState aState) => _states.Contains(aState);

    /// <summary>Destroys a state with its transitions and renumbers the rest. The current state is left first.</summary>
    public void RemoveState(TamFsmState aState)
    {
        // Leaving comes before destroying, so that Exit still runs on a live object. No other
        // state is entered afterwards: CloseGap sets the current index to -1.
        if (aState == CurrentState)
        {
            LeaveCurrent();
        }

        int index = _states.IndexOf(aState);
        if (index >= 0)
        {
            aState.Owner.Destroy();
            _states.RemoveAt(index);
            CloseGap(index);
        }
    }

    public void AddTransition(int aFromStateIndex, int aToStateIndex)
    {
        if (ContainsTransition(aFromStateIndex, aToStateIndex))
        {
            Warn($"Transition from `{NameOf(aFromStateIndex)}` to `{NameOf(aToStateIndex)} already exists!");
        }

        _transitions.Add(new Pair(aFromStateIndex, aToStateIndex));
    }

    public bool ContainsTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Contains(new Pair(aFromStateIndex, aToStateIndex));

    public void RemoveTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Remove(new Pair(aFromStateIndex, aToStateIndex));

    /// <summary>Switches state and answers whether it did. An index that names no state is refused even when forced.</summary>
    public bool PerformState(int aToStateIndex, bool aForce = false)
    {
        // With no current state the pair looked up starts at -1, so an unforced switch then needs
        // a transition from -1. The range check comes first because Enter indexes the list
        // directly.
        if (!_states.HasIndex(aToStateIndex) || !(aForce || ContainsTransition(CurrentStateIndex, aToStateIndex)))
        {
            Warn($"Can't find transition from `{NameOf(CurrentStateIndex)}` to `{NameOf(aToStateIndex)}` state!");
            return false;
        }

        LeaveCurrent();
        Enter(aToStateIndex);
        return true;
    }

    public void Clear()
    {
        // Resetting the indices first makes CurrentState null while the objects are destroyed.
        // Exit is not called on the current state.
        CurrentStateIndex = DefaultStateIndex = NoState;
        _states.ForEach(state => state.Owner.Destroy());
        _states.Clear();
        _transitions.Clear();
    }

    protected override void OnCreated()
    {
        if (finiteStateMachinePreset is not { } preset)
        {
            TDebug.Warning($"TamFsmAgent `{Name}` have no FSM preset.");
            return;
        }

        // This is still the preset's numbering, and -1 if no state is marked as default; it is
        // translated once the states are made.
        DefaultStateIndex = preset.states.FindIndex(item => item.isDefault);

        // States that cannot be made are left out, which moves the others: the preset's indices need translating.
        var made = preset.states.ConvertAll(MakeState);
        DefaultStateIndex = Translate(DefaultStateIndex) ?? NoState;
        foreach (var item in preset.transitions)
        {
            if (Translate(item.fromStateIndex) is { } from && Translate(item.toStateIndex) is { } to)
            {
                AddTransition(from, to);
            }
        }

        // Subtracts the unmade states that come before the index. If the second of three states
        // could not be made, index 2 becomes 1, and index 1 gives null, which drops its
        // transitions. An index outside the list, such as -1, is not taken for an unmade state.
        int? Translate(int aIndex) =>
            made.HasIndex(aIndex) && made[aIndex] is null ? null : aIndex - made.Take(aIndex).Count(state => state is null);
    }

    /// <summary>
    /// The current state is read once per update, so a state entered during Execute gets its own
    /// first Execute in a later update.
    /// </summary>
    protected override void OnUpdate() => CurrentState?.Execute();

    private TamFsmState? MakeState(TamFsmPreset.StateItem aItem)
    {
        TDebug.Assert(aItem.template is null, $"State `{aItem.name}` has no template.");
        if (aItem.template?.Instantiate() is not { } instance)
        {
            return null;
        }

        instance.Transform.SetParent(Transform);
        instance.Name = aItem.name;
        var state = instance.Get<TamFsmState>();
        TDebug.Assert(state is null, $"State `{aItem.name}` has no {nameof(TamFsmState)}.");
        state?.Create(Owner);
        // Must come before AddState, which activates and enters a default state at once;
        // afterwards it would switch that state off again. Create has already run by then, so
        // Enter can rely on it.
        instance.Active = false;
        if (state is not null)
        {
            AddState(state, aItem.isDefault);
        }

        return state;
    }

    private void Enter(int aIndex)
    {
        // The index is set before the state's own Enter runs, so a state that calls PerformState
        // from there is already the current one.
        CurrentStateIndex = aIndex;
        var state = _states[aIndex];
        state.Owner.Active = true;
        state.Enter();
    }

    /// <summary>
    /// Exit runs while the object is still active. The index is left as it is, so the caller must
    /// follow with Enter or CloseGap.
    /// </summary>
    private void LeaveCurrent()
    {
        if (CurrentState is { } state)
        {
            state.Exit();
            state.Owner.Active = false;
        }
    }

    private void CloseGap(int aRemovedIndex)
    {
        CurrentStateIndex = Renumber(CurrentStateIndex);
        DefaultStateIndex = Renumber(DefaultStateIndex);
        // Has to precede the renumbering: after removing 1, a transition from 2 to 3 becomes 1 to
        // 2, and would then look like one that touches the removed state.
        _transitions.RemoveAll(pair => pair.from == aRemovedIndex || pair.to == aRemovedIndex);
        for (int i = 0; i < _transitions.Count; i++)
        {
            _transitions[i] = new Pair(Renumber(_transitions[i].from), Renumber(_transitions[i].to));
        }

        int Renumber(int aIndex) => aIndex == aRemovedIndex ? NoState : aIndex > aRemovedIndex ? aIndex - 1 : aIndex;
    }

    /// <summary>
    /// Falls back to the number for an index without a state, so warnings also work with no current
    /// state, shown as "#-1".
    /// </summary>
    private string NameOf(int aIndex) => _states.ElementAtOrDefault(aIndex)?.Name ?? $"#{aIndex}";

    private void Warn(string aMessage)
    {
        if (debugLog)
        {
            TDebug.Warning(aMessage);
        }
    }

    /// <summary>
    /// A record struct compares by value, which lets Contains and Remove find a transition through
    /// a newly made pair.
    /// </summary>
    private readonly record struct Pair(int from, int to);
}
