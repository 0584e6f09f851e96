/*
 * Walks through a list of music names and plays, mixes, stops or pauses them through SoundManager.
 * GetNextClip moves curIndex, which the three play methods share. PlayNextMusic and
 * PlayNextMusicWithMix store the returned id in lastClipId, and PauseResumeLastMusic acts on that
 * id.
 */
using Sorvi.Audio;

namespace Sorvi.Examples;

/// <summary>Shows the ways to change the music, one operation for each button.</summary>
public sealed class PlayMusic : Component
{
    public float fadeDuration = 2;
    public float mixDuration = 5;
    public string[] musics = [];
    public int lastClipId;
    public int curIndex;
    public SoundManager soundManager = null!;

    public string GetNextClip()
    {
        // Steps before reading, so a start at 0 plays the second name first; three names then run
        // 1, 2, 0. The list must hold a name, or the read below throws.
        curIndex = curIndex + 1 < musics.Length ? curIndex + 1 : 0;
        return musics[curIndex];
    }

    public void PlayNextMusic() => lastClipId = soundManager.PlayMusicClip(GetNextClip(), fadeDuration, false, 1);

    public void PlayNextMusicWithMix() => lastClipId = soundManager.PlayMusicClipWithMix(GetNextClip(), mixDuration, false, 1);

    public void PlayNextMusicAfterCurrent() => soundManager.PlayMusicClipAfterCurrentWithMix(GetNextClip(), mixDuration, true, 1);

    public void StopPlayLastMusic() => soundManager.StopPlayMusic(fadeDuration);

    public void PauseResumeLastMusic()
    {
        if (soundManager.IsMusicClipPlaying(lastClipId))
        {
            soundManager.PausePlayingClip(lastClipId);
        }
        else
        {
            soundManager.ResumeClipIfInPause(lastClipId);
        }
    }
}
