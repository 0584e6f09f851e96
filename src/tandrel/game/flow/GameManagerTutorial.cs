/*
 * Collects a level's tutorial points, sorted by order, when the level is prepared, and activates
 * the first when it starts. The active point holds a subscription to its object's EventHandPlaced.
 * That event, or the loss of the point or its object, moves the tutorial on. LeaveActivePoint
 * drops the old subscription before another is made, so one point at most is listened to.
 */
namespace Tandrel;

/// <summary>Leads the tutorial pointer from one point of a level to the next as the player grabs them.</summary>
public sealed class GameManagerTutorial : FlowManager
{
    public Template tutorialHandTemplate = null!;

    private TutorialPoint[] _points = [];
    private TutorialPoint? _activePoint;
    private TutorialHand _hand = null!;

    /// <summary>
    /// Equals the number of points once all are done. DeactivateTutorial leaves it unchanged.
    /// </summary>
    public int activeTutorialPointIndex { get; private set; }

    public void DeactivateTutorial()
    {
        LeaveActivePoint();
        _hand.Deactivate();
    }

    protected override void OnEnabled()
    {
        Hub.EventLevelPrepared += PrepareTutorial;
        Hub.EventStartLevel += StartTutorial;
    }

    protected override void OnDisabled()
    {
        Hub.EventLevelPrepared -= PrepareTutorial;
        Hub.EventStartLevel -= StartTutorial;
    }

    protected override void OnStarted()
    {
        _hand = tutorialHandTemplate.Instantiate(Transform).Require<TutorialHand>();
        _hand.Deactivate();
    }

    protected override void OnUpdate()
    {
        // A thing that was used up out of turn can never be grabbed.
        if (_activePoint is not null && !(_activePoint.Exists() && _activePoint.mergeableObject.Exists()))
        {
            ActivateNextPoint();
        }
    }

    private void PrepareTutorial()
    {
        // Lets go of the previous level's point before its list is replaced.
        DeactivateTutorial();
        _points = [.. Scenes.FindAll<TutorialPoint>().OrderBy(point => point.order)];
    }

    private void StartTutorial()
    {
        // ActivateNextPoint counts up first, so with two points its calls give 0, 1 and then 2,
        // which hides the hand.
        activeTutorialPointIndex = -1;
        ActivateNextPoint();
    }

    private void OnMergeObjectHit() => ActivateNextPoint();

    private void ActivateNextPoint()
    {
        LeaveActivePoint();
        if (++activeTutorialPointIndex >= _points.Length)
        {
            _hand.Deactivate();
            return;
        }

        _activePoint = _points[activeTutorialPointIndex];
        _activePoint.mergeableObject.EventHandPlaced += OnMergeObjectHit;
        _hand.Activate(_activePoint.Transform, _activePoint.tutorialText);
    }

    private void LeaveActivePoint()
    {
        // Does nothing when no point is active, so it can be called repeatedly.
        _activePoint?.mergeableObject.EventHandPlaced -= OnMergeObjectHit;
        _activePoint = null;
    }
}
