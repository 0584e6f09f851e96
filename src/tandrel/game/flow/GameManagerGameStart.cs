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
        _levelManager.OnLoaded(Hub.CallEventLevelPrepare);

        // No level has a negative index, so a damaged save would leave the curtain up.
        int levelIndex = Math.Max(0, SaveBoxLoader.Load().levelIndex);
        if (levelIndex < _levelManager.TotalLevels)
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
