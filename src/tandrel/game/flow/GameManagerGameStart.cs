/*
 * On the hub's game-start event, covers the screen and loads a level, whose arrival makes the hub
 * prepare it.
 */
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Loads the first level of a run, behind the curtain.</summary>
public sealed class GameManagerGameStart : FlowManager
{
    [Inject]
    private readonly LevelManager _levelManager = null!;

    protected override void OnEnabled() => Hub.EventGameStart += GameStart;

    protected override void OnDisabled() => Hub.EventGameStart -= GameStart;

    private void GameStart()
    {
        Menu.Get<TransitionController>()!.ShowImmediately();
        // Registered before the load begins, so that even a load that finishes immediately reaches
        // the hub.
        _levelManager.OnLoaded(Hub.CallEventLevelPrepare);

        // Only null leads to a random level; index 0 is a level like the others.
        if (SavedLevel.ToPlay(SaveBoxLoader.Load().levelIndex, _levelManager.TotalLevels) is { } levelIndex)
        {
            _levelManager.LoadLevel(levelIndex);
        }
        else
        {
            _levelManager.LoadRandom();
        }

        StatsWrapper.Track(TrackId.GameStarted);
    }
}
