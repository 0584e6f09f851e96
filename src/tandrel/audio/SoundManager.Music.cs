using Engine.Sound;

namespace Sorvi.Audio;

// Music. The forms that take a name answer the id that the track gets if nothing else starts before it, or -1.
public sealed partial class SoundManager
{
    public const float WAIT_FINISHED_CHECK_INTERVAL = 1;

    // The fades and watchers of music, which a new track cancels; a sound's fade and the duck run on.
    private readonly List<Routine> musicRoutines = [];
    private Routine? nextMusicRoutine;

    /// <summary>Raised when a watched track has ended or has been stopped, but not when a new track replaces it.</summary>
    public event Action? OnMusicPlayCompleted;

    private delegate int TrackStart(Track track);

    /// <summary>Fades the current track out, and then this one in.</summary>
    public int PlayMusicClip(SoundClip? clip, float fadeDuration, bool loop, float volumeProportion) =>
        StartInTurn(new Track(clip, fadeDuration, loop, volumeProportion));

    public int PlayMusicClip(string clipName, float fadeDuration, bool loop, float volumeProportion) =>
        Load(clipName, new Track(null, fadeDuration, loop, volumeProportion), track => StartInTurn(track));

    /// <summary>Fades the current track out while this one fades in.</summary>
    public int PlayMusicClipWithMix(SoundClip? clip, float mixDuration, bool loop, float volumeProportion) =>
        StartMixed(new Track(clip, mixDuration, loop, volumeProportion));

    public int PlayMusicClipWithMix(string clipName, float mixDuration, bool loop, float volumeProportion) =>
        Load(clipName, new Track(null, mixDuration, loop, volumeProportion), track => StartMixed(track));

    /// <summary>Starts this track when the current one has only the fade's time left, in place of any queued before.</summary>
    public void PlayMusicClipAfterCurrent(SoundClip? clip, float fadeDuration, bool loop, float volumeProportion) =>
        Queue(new Track(clip, fadeDuration, loop, volumeProportion), StartInTurn);

    public int PlayMusicClipAfterCurrent(string clipName, float fadeDuration, bool loop, float volumeProportion) =>
        Load(clipName, new Track(null, fadeDuration, loop, volumeProportion), track => Queue(track, StartInTurn));

    public void PlayMusicClipAfterCurrentWithMix(SoundClip? clip, float mixDuration, bool loop, float volumeProportion) =>
        Queue(new Track(clip, mixDuration, loop, volumeProportion), StartMixed);

    public int PlayMusicClipAfterCurrentWithMix(string clipName, float fadeDuration, bool loop, float volumeProportion) =>
        Load(clipName, new Track(null, fadeDuration, loop, volumeProportion), track => Queue(track, StartMixed));

    /// <summary>Fades the current track out; false when there is none.</summary>
    public bool StopPlayMusic(float fadeDuration)
    {
        if (GetPrevMusic() is not { } current)
        {
            return false;
        }

        FadeOutTrack(current, fadeDuration);
        return true;
    }

    private AudioSourceData? GetPrevMusic() => sourceMedia.Values.FirstOrDefault(entry => entry.IsMusic);

    private AudioLibrary? GetAudioLibraryByMusicClip(string name) => FindLibrary(library => library.ContainMusic(name), name);

    private int Load(string clipName, Track track, Action<Track> loaded)
    {
        if (GetAudioLibraryByMusicClip(clipName) is not { } library)
        {
            return NO_ID;
        }

        int predictedId = audioCodeIndex + 1;
        library.GetMusicClip(clipName, clip =>
        {
            if (this.Exists())
            {
                loaded(track with { Clip = clip, Name = clipName });
            }
        });
        return predictedId;
    }

    private int StartInTurn(Track track)
    {
        bool wasPlaying = GetPrevMusic() is not null;
        AudioSourceData entry = ReplaceMusic(track);
        float volume = TrackVolume(entry, MusicEnabled);
        if (track.FadeDuration > 0)
        {
            StartMusicRoutine(DoFadeAfterDelay(entry, track.FadeDuration, volume, wasPlaying ? track.FadeDuration : 0));
        }
        else
        {
            entry.Source!.Volume = volume;
            StartWatched(entry);
        }

        return entry.AudioId;
    }

    private int StartMixed(Track track)
    {
        AudioSourceData entry = ReplaceMusic(track);
        float volume = TrackVolume(entry, musicOn: true);
        entry.Source!.Volume = track.FadeDuration > 0 ? 0 : volume;
        entry.Start();
        StartMusicRoutine(DoFade(entry.Source, track.FadeDuration, volume, null));
        return entry.AudioId;
    }

    private void Queue(Track track, TrackStart start)
    {
        if (GetPrevMusic() is not { } current)
        {
            start(track);
            return;
        }

        nextMusicRoutine?.Stop();
        nextMusicRoutine = StartMusicRoutine(WaitForPlayFinished(current.Source!, track.FadeDuration, () => start(track)));
    }

    /// <summary>Sends every earlier track on its way out, and adds the new one, silent and not yet started.</summary>
    private AudioSourceData ReplaceMusic(Track track)
    {
        musicRoutines.ForEach(routine => routine.Stop());
        musicRoutines.Clear();
        foreach (AudioSourceData earlier in sourceMedia.Values.Where(entry => entry.IsMusic).ToList())
        {
            FadeOutTrack(earlier, track.FadeDuration);
        }

        ScanForEndedSources();
        AudioSourceData entry = AddEntry(Math.Clamp(track.VolumeProportion, 0, 1), isMusic: true);
        entry.AudioClipName = track.Name;
        entry.Source = musics.Add(new SoundSource
        {
            Clip = track.Clip,
            Group = musicMixerGroup,
            Loop = track.Loop,
            Priority = 0,
            MinDistance = MIN_DISTANCE_2D,
            Volume = 0,
        });
        return entry;
    }

    private float TrackVolume(AudioSourceData entry, bool musicOn) => musicOn ? entry.RequestedVolume * MusicVolume : 0;

    private void FadeOutTrack(AudioSourceData entry, float duration) =>
        StartMusicRoutine(DoFade(entry.Source!, duration, 0, () => Discard(entry)));

    private void StartWatched(AudioSourceData entry)
    {
        entry.Start();
        StartMusicRoutine(WaitForPlayFinished(entry.Source!, 0, null));
    }

    private Routine StartMusicRoutine(IEnumerator<Wait> steps)
    {
        Routine routine = StartRoutine(steps);
        musicRoutines.Add(routine);
        return routine;
    }

    private IEnumerator<Wait> DoFadeAfterDelay(AudioSourceData entry, float duration, float targetVolume, float delay)
    {
        yield return Wait.Seconds(delay);
        if (entry.Source.Exists())
        {
            StartWatched(entry);
            StartMusicRoutine(DoFade(entry.Source, duration, targetVolume, null));
        }
    }

    // A track without a clip is watched until it is removed: ending at once would send a playlist into endless retries.
    private IEnumerator<Wait> WaitForPlayFinished(SoundSource source, float tillEnd, Action? callback)
    {
        while (source.Exists() && (source.Clip is null || source.Clip.Length - source.Position > Math.Max(tillEnd, 0)))
        {
            yield return Wait.Seconds(WAIT_FINISHED_CHECK_INTERVAL);
        }

        Log.Info("WaitForPlayFinished");
        OnMusicPlayCompleted?.Invoke();
        callback?.Invoke();
    }

    private sealed record Track(SoundClip? Clip, float FadeDuration, bool Loop, float VolumeProportion, string? Name = null);
}
