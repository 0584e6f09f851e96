namespace Tandrel;

/// <summary>
/// The merge hub. Its events carry a held pair through the merge stages. A pass ends in a completion, or with the hands sent
/// back for some other reason.
/// </summary>
public sealed class Tandrel : Component
{
    // However a pass ends, this moves on: what the pass left running compares it to learn that its pass is over.
    private int _passesEnded;

    public event Action? EventMergeCompleted;
    public event Action<HandTarget, HandTarget>? EventTryMerge;
    public event Action<HandTarget, HandTarget>? EventPushCharacters;
    public event Action<HandTarget, HandTarget>? EventAddSpring;
    public event Action<HandTarget, HandTarget>? EventMerge;

    /// <summary>
    /// Ends the running pass, which sends the hands back: at once, or after a delay in seconds if that pass still runs then,
    /// in the same level.
    /// </summary>
    public void CallEventMergeCompleted(float delay)
    {
        if (delay > 0)
        {
            StartRoutine(CompleteAfter(delay));
            return;
        }

        EndPass();
        EventMergeCompleted?.Invoke();
    }

    /// <summary>Tells the hub that the hands are on their way back, whatever sent them.</summary>
    public void EndPass() => _passesEnded++;

    public void CallEventTryMerge(HandTarget left, HandTarget right) => EventTryMerge?.Invoke(left, right);

    public void CallEventPushCharacters(HandTarget left, HandTarget right) => EventPushCharacters?.Invoke(left, right);

    public void CallEventAddSpring(HandTarget left, HandTarget right) => EventAddSpring?.Invoke(left, right);

    public void CallEventMerge(HandTarget left, HandTarget right) => EventMerge?.Invoke(left, right);

    /// <summary>
    /// What ends the running pass for one who is done with it later. Ask for it while that pass runs, before any wait: asked
    /// later, it takes whichever pass is running then. If the pass has ended by the time it is called, by a completion or by
    /// the hands sent back, or its level is gone, it does nothing, as the hands may be out on the player's next shot.
    /// </summary>
    public Action CompletionOfThisPass()
    {
        int pass = _passesEnded;
        LevelManagerMaster? level = LevelManagerMaster.Instance;
        return () =>
        {
            if (pass == _passesEnded && level == LevelManagerMaster.Instance)
            {
                CallEventMergeCompleted(0);
            }
        };
    }

    private IEnumerator<Wait> CompleteAfter(float delay)
    {
        Action complete = CompletionOfThisPass();
        yield return Wait.Seconds(delay);
        complete();
    }
}
