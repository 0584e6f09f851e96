namespace Tandrel;

/// <summary>The merge hub. Its events carry a held pair through the merge stages, and every pass ends in a completion.</summary>
public sealed class Tandrel : Component
{
    private int _completions;

    public event Action? EventMergeCompleted;
    public event Action<HandTarget, HandTarget>? EventTryMerge;
    public event Action<HandTarget, HandTarget>? EventPushCharacters;
    public event Action<HandTarget, HandTarget>? EventAddSpring;
    public event Action<HandTarget, HandTarget>? EventMerge;

    /// <summary>Ends the pass, which sends the hands back: at once, or after a delay in seconds.</summary>
    public void CallEventMergeCompleted(float delay)
    {
        if (delay > 0)
        {
            StartRoutine(CompleteAfter(delay));
            return;
        }

        _completions++;
        EventMergeCompleted?.Invoke();
    }

    public void CallEventTryMerge(HandTarget left, HandTarget right) => EventTryMerge?.Invoke(left, right);

    public void CallEventPushCharacters(HandTarget left, HandTarget right) => EventPushCharacters?.Invoke(left, right);

    public void CallEventAddSpring(HandTarget left, HandTarget right) => EventAddSpring?.Invoke(left, right);

    public void CallEventMerge(HandTarget left, HandTarget right) => EventMerge?.Invoke(left, right);

    private IEnumerator<Wait> CompleteAfter(float delay)
    {
        int completions = _completions;
        LevelManagerMaster? level = LevelManagerMaster.Instance;
        yield return Wait.Seconds(delay);

        // If the pass has ended some other way meanwhile, the hands may be out on the player's next shot.
        if (completions == _completions && level == LevelManagerMaster.Instance)
        {
            CallEventMergeCompleted(0);
        }
    }
}
