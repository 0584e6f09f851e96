/*
 * Turns touches and log entries into the visibility of one console. Each update feeds the touches
 * into per-slot swipe records, then compares the first two slots that hold a swipe. Independently,
 * a logged error shows the console while the component is enabled. OnCreated has to fetch the
 * console before either path can use it.
 */
using Engine.UI;

namespace Tamrel;

/// <summary>Shows the log console on an error or a two-finger swipe down, and hides it on a two-finger swipe up.</summary>
public class ConsoleHelper : Component
{
    private const int MaxFingers = 20;

    /// <summary>In screen pixels.</summary>
    private const float _minDistanceForSwipe = 10f;

    public bool detectSwipeOnlyAfterRelease;

    private readonly SwipeData[] _swipes = new SwipeData[MaxFingers];
    private LogConsole _console = null!;

    public void UpdateTouchInput()
    {
        var touches = Input.Touches;
        for (int i = 0; i < _swipes.Length; i++)
        {
            // Drops the last frame's verdict but keeps the start position, so two swipes count as
            // a pair only when both are detected in the same frame.
            _swipes[i].Reset();
            if (i < touches.Count)
            {
                Follow(ref _swipes[i], touches[i]);
            }
        }

        int first = Array.FindIndex(_swipes, static swipe => swipe.isSwiped);
        // Without a first swipe, first is -1 and the search restarts at 0, finding nothing. A
        // first of 19 gives a start of 20, which FindIndex accepts as an empty range.
        int second = Array.FindIndex(_swipes, first + 1, static swipe => swipe.isSwiped);
        if (second >= 0 && _swipes[first].side == _swipes[second].side && _swipes[first].side is SwipeSide.Up or SwipeSide.Down)
        {
            _console.IsShown = _swipes[first].side == SwipeSide.Down;
        }
    }

    /// <summary>
    /// Or-assignment can only show the console: lower levels leave it as it is.
    /// </summary>
    public void LogCallbackHandler(string aCondition, string aStackTrace, LogLevel aType) =>
        _console.IsShown |= aType == LogLevel.Error;

    /// <summary>Asking for the console now makes it remember what leads up to the first error.</summary>
    protected override void OnCreated() => _console = LogConsole.Current;

    protected override void OnEnabled() => Log.Written += OnLogged;

    protected override void OnUpdate() => UpdateTouchInput();

    protected override void OnDisabled() => Log.Written -= OnLogged;

    private void OnLogged(LogEntry aEntry) => LogCallbackHandler(aEntry.Message, "", aEntry.Level);

    private void Follow(ref SwipeData aSwipe, Touch aTouch)
    {
        if (aTouch.Phase == TouchPhase.Began)
        {
            aSwipe.startPosition = aSwipe.endPosition = aTouch.Position;
        }
        else if (aTouch.Phase == TouchPhase.Ended || (aTouch.Phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease))
        {
            aSwipe.endPosition = aTouch.Position;
            aSwipe.DetectSwipe(_minDistanceForSwipe);
        }
    }
}
