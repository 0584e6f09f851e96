/*
 * On the hub's level-failed event, plays the lose sound, hides the in-game screen and shows the
 * game-over screen after viewShowDelay seconds.
 */
using Sorvi.Audio;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Ends a lost level and opens the game-over screen.</summary>
public sealed class GameManagerGameOver : FlowManager
{
    public float viewShowDelay = 1;
    public string loseSoundName = "lose_sound";

    [Inject]
    private readonly SoundManager _soundManager = null!;

    protected override void OnEnabled() => Hub.EventLevelFailed += LevelFailed;

    protected override void OnDisabled() => Hub.EventLevelFailed -= LevelFailed;

    private void LevelFailed()
    {
        _soundManager.PlayAudioClip(loseSoundName, 1, false);
        Menu.Get<InGameController>()!.Hide();
        StartRoutine(ShowView());
    }

    private IEnumerator<Wait> ShowView()
    {
        // Tracked before the wait, so a routine that is cut short during the delay has already
        // reported the loss.
        TrackLevel(TrackId.LevelFailed);
        yield return Wait.Seconds(viewShowDelay);
        Menu.Get<GameOverController>()!.Show();
    }
}
