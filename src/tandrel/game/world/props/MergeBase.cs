using Tamrel.Inject;

namespace Tandrel;

/// <summary>Base of the props that act on what they are brought together with, instead of becoming a creature.</summary>
public abstract class MergeBase : Component
{
    /// <summary>The kind of partner that the prop reacts to.</summary>
    public ObjectTyp mergeWithType;

    /// <summary>When false, a prop that got its partner returns the hands itself.</summary>
    public bool autoReturnHands = true;

    protected MergeableObjects Mergeable { get; private set; } = null!;

    protected LevelManagerMaster Level { get; private set; } = null!;

    [Inject]
    protected Tandrel MergeHub { get; set; } = null!;

    [Inject]
    protected AsyncPooler Pool { get; set; } = null!;

    /// <summary>No one of the running stage is alive, enemy or not.</summary>
    protected bool IsStageClear => !Level.stageEnemies.Exists(static enemy => enemy.Exists() && !enemy.isDead);

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        Level = LevelManagerMaster.Instance;
        Mergeable = Require<MergeableObjects>();
        Mergeable.EventMerge += MergeEvent;
        Mergeable.EventHandPlaced += HandPlacedEvent;
        Mergeable.EventExecuteAction += ExecuteActionEvent;
    }

    protected virtual void Merge(HandTarget secondObject) { }

    protected virtual void HandPlaced() { }

    protected virtual void ExecuteAction() { }

    /// <summary>Sends the hands back at the end of the frame, when both partners have had their turn.</summary>
    protected void ReturnHands() => HandsReturner()();

    /// <summary>
    /// What sends the hands of the merge now running back, at the end of the frame in which it is called. A prop that is done
    /// later calls it then; should the hands have let go of its pair meanwhile, it leaves them alone.
    /// </summary>
    protected Action HandsReturner()
    {
        Action complete = MergeHub.CompletionOfThisPass();
        return () => StartRoutine(CompleteAtEndOfFrame(complete));
    }

    private static IEnumerator<Wait> CompleteAtEndOfFrame(Action complete)
    {
        yield return Wait.EndOfFrame;
        complete();
    }

    private void HandPlacedEvent() => HandPlaced();

    private void ExecuteActionEvent() => ExecuteAction();

    private void MergeEvent(HandTarget secondObject)
    {
        bool matches = mergeWithType == ObjectTyp.Any || secondObject.mergeableObject?.objectTyp == mergeWithType;
        if (matches)
        {
            Merge(secondObject);
        }

        if (!matches || autoReturnHands)
        {
            ReturnHands();
        }
    }
}
