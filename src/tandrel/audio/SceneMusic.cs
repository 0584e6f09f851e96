/*
 * Chooses the music for a scene and hands it to the shared SoundManager by name. On start it
 * leaves a listed track that is already playing, or else picks one at random; with loopMusic set,
 * the manager's completion event brings the next pick. The last name is remembered so that a pick
 * can differ from it.
 */
using Tamrel.Inject;

namespace Sorvi.Audio;

/// <summary>Plays a random track of a list when its scene starts, and can follow it with another when it ends.</summary>
public sealed class SceneMusic : Component
{
    public string[] musicNames = [];
    public float mixDuration;
    public bool loopMusic;
    public bool shuffleTracks;

    private string? _lastClipName;

    [Inject]
    private SoundManager _soundManager = null!;

    public void ShuffleTracks() => musicNames = musicNames.Shuffle();

    protected override void OnCreated() => TamInject.Inject(this);

    protected override void OnEnabled()
    {
        // Read only here, so a later change to loopMusic waits for the next enabling.
        if (loopMusic)
        {
            _soundManager.OnMusicPlayCompleted += PlayNextTrackAfterComplete;
        }
    }

    protected override void OnDisabled()
    {
        if (_soundManager.Exists())
        {
            _soundManager.OnMusicPlayCompleted -= PlayNextTrackAfterComplete;
        }
    }

    protected override void OnStarted() => StartPlayMusic();

    private void StartPlayMusic()
    {
        if (shuffleTracks)
        {
            ShuffleTracks();
        }

        // A track that goes on from an earlier scene is left to play.
        _lastClipName = Array.Find(musicNames, _soundManager.IsMusicClipPlaying);
        if (_lastClipName is null)
        {
            PlayNextTrack(true);
        }
    }

    private void PlayNextTrack(bool mixMusic)
    {
        // With two or more names the last one is left out: after "a", the list "a", "b" leaves
        // "b". A single name may repeat.
        string[] candidates = musicNames.Length > 1 ? Array.FindAll(musicNames, name => name != _lastClipName) : musicNames;
        if (candidates.Length == 0)
        {
            Log.Warning("SceneMusic: Next music track not found");
            return;
        }

        _lastClipName = candidates.GetRandom()!;
        // Only the pick made at the start uses mixDuration; one that follows a completed track
        // starts without a fade.
        _soundManager.PlayMusicClip(_lastClipName, mixMusic ? mixDuration : 0, loop: true, volumeProportion: 1);
    }

    private void PlayNextTrackAfterComplete() => PlayNextTrack(false);
}
