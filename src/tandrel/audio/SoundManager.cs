/*
 * Keeps a table of plays by id, shared by sounds and music, and stops, pauses and queries them
 * through it. An entry can exist before its source does, and a source before it is started, so the
 * methods here allow for both states. Stopping takes the entry out at once and lets the source
 * fade before it is destroyed. Plays that end by themselves stay in the table until the next play
 * sweeps them out. OnCreated makes the two host objects that sources are added to, so it must run
 * before anything is played.
 */
using Engine.Sound;

namespace Sorvi.Audio;

/// <summary>Plays sounds and music from the audio libraries, and names each play by an id.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// Both the answer for "nothing started" and the argument that asks Play for a new id. It
    /// cannot be mistaken for an early id, since they count up from 1.
    /// </summary>
    private const int NO_ID = -1;
    private const float MIN_DISTANCE_2D = 0.06f;

    public SoundMixer audioMixer = null!;
    public MixerGroup soundMixerGroup = null!;
    public MixerGroup musicMixerGroup = null!;
    /// <summary>
    /// Seconds for each ramp of the duck, and also the length a clip must exceed to cause one.
    /// </summary>
    public float fadeMusicDuration = 0.3f;
    /// <summary>
    /// Multiplies the linear music volume before the change to decibels: 0.85 at a ratio of 0.5 is
    /// ducked to 0.425.
    /// </summary>
    public float fadedVolumeRatio = 0.5f;
    public List<AudioLibrary> audioLibraries = [];
    public bool keepAcrossSceneLoads;

    private readonly Dictionary<int, AudioSourceData> sourceMedia = [];
    /// <summary>
    /// The last id given out. Load foretells a track's id as this plus one, so a change to the
    /// numbering must be made there too.
    /// </summary>
    private int audioCodeIndex;
    private SceneObject sounds = null!;
    private SceneObject musics = null!;

    public void StopPlayingClip(int audioId, float fadeDuration)
    {
        // The id is unknown from here on, even while the fade is still heard. For an entry without
        // a source the removal is the whole stop, as PlayReserved then finds no id.
        if (!sourceMedia.Remove(audioId, out AudioSourceData? entry))
        {
            Log.Warning($"StopPlayingClip audioId {audioId} not found");
        }
        else if (entry.Source is { } source)
        {
            StartRoutine(DoFade(source, fadeDuration, 0, () => SmartDestroy(source)));
        }
    }

    /// <summary>Stops every sound and track whose clip has this asset name.</summary>
    public void StopPlayingClip(string clipName, float fadeDuration) =>
        StopAll(entry => entry.Source.Exists() && entry.Source.Clip is { } clip && clip.Name == clipName, fadeDuration);

    public void StopPlayingClip(SoundClip clip, float fadeDuration) => StopAll(entry => entry.Holds(clip), fadeDuration);

    public void StopPlayAllSounds(float fadeDuration) => StopAll(entry => !entry.IsMusic, fadeDuration);

    public void PausePlayingClip(int audioClipId)
    {
        if (GetSourceData(audioClipId) is { } entry)
        {
            entry.Source?.Pause();
            // Set even when there is no source yet, so that Start can honour it, and it keeps
            // HasEnded from taking a paused play for a finished one.
            entry.OnPause = true;
        }
    }

    public void ResumeClipIfInPause(int audioClipId)
    {
        if (GetSourceData(audioClipId) is { } entry)
        {
            entry.Source?.Resume();
            entry.OnPause = false;
        }
    }

    public bool IsAudioClipPlaying(int audioId) => GetSourceData(audioId) is { IsPlaying: true };

    public bool IsAudioClipPlaying(SoundClip clip) => sourceMedia.Values.Any(entry => entry.IsPlaying && entry.Holds(clip));

    public bool IsMusicClipPlaying(int audioClipId) => IsAudioClipPlaying(audioClipId);

    public bool IsMusicClipPlaying(SoundClip audioClip) => IsAudioClipPlaying(audioClip);

    /// <summary>
    /// Compares the name recorded for the play, not the clip's asset name as the stop by name does.
    /// A track given as a loaded clip has no recorded name and is not found.
    /// </summary>
    public bool IsMusicClipPlaying(string audioClipName) =>
        sourceMedia.Values.Any(entry => entry.IsPlaying && entry.AudioClipName == audioClipName);

    public SoundSource? AudioSourceByID(int audioId)
    {
        AudioSourceData? entry = GetSourceData(audioId);
        if (entry is null)
        {
            Log.Warning($"Cant' from audio data with id {audioId}");
        }

        return entry?.Source;
    }

    protected override void OnCreated()
    {
        if (keepAcrossSceneLoads)
        {
            Owner.KeepAcrossLoads();
        }

        Initialization();
        // Called directly because the listener is added only in OnStarted; the mixer has the saved
        // switches before then.
        OnSettingsChanged();
    }

    protected override void OnStarted() => AddSettingsListener();

    /// <summary>
    /// Without this the scene event would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroyed() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    /// <summary>
    /// Moves the volume from its present level to the target, then runs the callback. From 0.8 to 0
    /// over 2 seconds, it stands at 0.6 after half a second. With a duration of zero the loop is
    /// skipped and the volume is left as it was, so a caller that needs the target at once must set
    /// it.
    /// </summary>
    private static IEnumerator<Wait> DoFade(SoundSource source, float duration, float targetVolume, Action? callback)
    {
        float start = source.Volume;
        for (float time = 0; time < duration && source.Exists();)
        {
            time += Clock.Delta;
            // The cap at 1 makes the last step land on the target when a frame overshoots the
            // duration.
            source.Volume = float.Lerp(start, targetVolume, Math.Min(1, time / duration));
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }

    private void Initialization()
    {
        sounds = Owner.AddChild("Sounds");
        musics = Owner.AddChild("Musics");
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(Scene previous, Scene current)
    {
        // Music can play on through a scene change, so the names of playing tracks are passed as
        // the ones to spare.
        List<string?> playing =
            [.. sourceMedia.Values.Where(entry => entry.IsMusic && entry.IsPlaying).Select(entry => entry.AudioClipName)];
        audioLibraries.ForEach(library => library.DestroyPoolItemsExceptList(AudioClipLifeTime.DestroyOnSceneChange, playing));
    }

    private AudioSourceData? GetSourceData(int audioId) => sourceMedia.GetValueOrDefault(audioId);

    private AudioSourceData AddEntry(float volumeProportion, bool isMusic)
    {
        var entry = new AudioSourceData { AudioId = ++audioCodeIndex, IsMusic = isMusic, RequestedVolume = volumeProportion };
        sourceMedia.Add(entry.AudioId, entry);
        return entry;
    }

    private AudioLibrary? FindLibrary(Predicate<AudioLibrary> lists, string? name)
    {
        // The first match in list order wins when several libraries hold the clip.
        AudioLibrary? library = audioLibraries.Find(lists);
        if (library is null)
        {
            Log.Warning($"Can't find clip {name} in audio libraries");
        }

        return library;
    }

    private void StopAll(Func<AudioSourceData, bool> matches, float fadeDuration)
    {
        // Copied first, since each stop removes an entry from the table being searched.
        foreach (AudioSourceData entry in sourceMedia.Values.Where(matches).ToList())
        {
            StopPlayingClip(entry.AudioId, fadeDuration);
        }
    }

    /// <summary>
    /// Runs before a new source is added, from Play and ReplaceMusic; there is no timer behind it.
    /// </summary>
    private void ScanForEndedSources()
    {
        List<string?> names = [];
        foreach (AudioSourceData entry in sourceMedia.Values)
        {
            if (entry.HasEnded)
            {
                // Removing during the loop is allowed by the current .NET Dictionary, but adding
                // an entry here would make the enumeration throw.
                Discard(entry);
                names.Add(entry.AudioClipName);
            }
        }

        // Done after the loop, so that the ended sources are stopped and destroyed before the
        // libraries are told to drop their clips.
        foreach (AudioLibrary library in audioLibraries)
        {
            library.DestroyPoolItemsInList(AudioClipLifeTime.DestroyAfterPlay, names);
        }
    }

    private void Discard(AudioSourceData entry)
    {
        sourceMedia.Remove(entry.AudioId);
        SmartDestroy(entry.Source!);
    }

    // A positional sound has an object of its own, which goes with it; the two shared hosts stay.
    private void SmartDestroy(SoundSource source)
    {
        source.Stop();
        if (source.Owner == sounds || source.Owner == musics)
        {
            source.Destroy();
        }
        else
        {
            source.Owner.Destroy();
        }
    }

    /// <summary>Holds a listener.</summary>
    public sealed class AudioPresenter : Component
    {
        public SoundListener? listener;
    }

    private sealed class AudioSourceData
    {
        public int AudioId;
        public string? AudioClipName;
        /// <summary>
        /// Null while a sound waits for its clip; a track gets its source as soon as it is added.
        /// </summary>
        public SoundSource? Source;
        public bool IsMusic;
        /// <summary>
        /// The share asked for, without the player's volume, so that a track's level can be worked
        /// out again when music is switched on.
        /// </summary>
        public float RequestedVolume;
        public bool OnPause;

        // A track that is waiting for its turn is not playing either, and must not be swept up as ended.
        private bool started;

        public bool IsPlaying => Source is { IsPlaying: true };

        /// <summary>
        /// A source that is already gone does not count as ended, so Discard is not called on it
        /// from the sweep.
        /// </summary>
        public bool HasEnded => started && !OnPause && Source.Exists() && !Source.IsPlaying;

        public bool Holds(SoundClip clip) => Source.Exists() && Source.Clip == clip;

        /// <summary>Starts the source, honouring a pause that was asked for while it could not play yet.</summary>
        public void Start()
        {
            started = true;
            Source!.Play();
            if (OnPause)
            {
                Source.Pause();
            }
        }
    }
}
