/*
 * Starts sound effects from a clip name, an asset reference or a loaded clip. The public forms
 * pack their settings into a SoundRequest. For a name or a reference, a library is found and an id
 * reserved before the clip is asked for, so the caller can stop or pause the sound even if the
 * clip comes later. PlayReserved then checks that the id still stands, and Play builds and starts
 * the source. The entries share the sourceMedia table with music.
 */
using Engine.Sound;

namespace Sorvi.Audio;

// Sound effects. Every way to play one answers its audio id, or -1 when nothing was started.
public sealed partial class SoundManager
{
    private const float DEFAULT_MIN_DISTANCE = 3;
    private const float DEFAULT_MAX_DISTANCE = 10;

    public int PlayAudioClip(string? clipName, float volumeProportion, bool fadeMusic) =>
        PlayAudioClip(clipName, new SoundRequest(false, volumeProportion, fadeMusic));

    public int PlayAudioClipLoop(string? clipName, float volumeProportion, bool fadeMusic) =>
        PlayAudioClip(clipName, new SoundRequest(true, volumeProportion, fadeMusic));

    public int PlayAudioClip(AssetReference? clipReference, float volumeProportion, bool fadeMusic) =>
        PlayAudioClip(clipReference, new SoundRequest(false, volumeProportion, fadeMusic));

    public int PlayAudioClipLoop(AssetReference? clipReference, float volumeProportion, bool fadeMusic) =>
        PlayAudioClip(clipReference, new SoundRequest(true, volumeProportion, fadeMusic));

    public int PlayAudioClip(AssetReference? clipReference, Vector3 position, float minDistance, float maxDistance) =>
        PlayAudioClip(clipReference, new SoundRequest(false, 1, false, position, minDistance, maxDistance));

    public int PlayAudioClipLoop(
        AssetReference? clipReference, Vector3 position, float volumeProportion, float minDistance, float maxDistance) =>
        PlayAudioClip(clipReference, new SoundRequest(true, volumeProportion, false, position, minDistance, maxDistance));

    /// <summary>Plays a loaded clip under a reserved id, or under a new one for -1. The zero position means 2D.</summary>
    public int PlayAudioClip(
        SoundClip? clip,
        bool looped,
        float volumeProportion,
        bool fadeMusic,
        int aAudioCodeIndex,
        Vector3 position,
        float minDistance,
        float maxDistance) =>
        Play(clip, aAudioCodeIndex, new SoundRequest(looped, volumeProportion, fadeMusic, position, minDistance, maxDistance));

    private int PlayAudioClip(string? clipName, SoundRequest request)
    {
        if (GetAudioLibraryBySoundClip(clipName) is not { } library)
        {
            return NO_ID;
        }

        // Reserved before the clip is requested, because the callback looks this id up. Until it
        // runs, the entry has no source.
        AudioSourceData entry = AddEntry(request.VolumeProportion, isMusic: false);
        library.GetSoundClip(clipName!, clip => PlayReserved(entry, clip, clipName, request));
        return entry.AudioId;
    }

    private int PlayAudioClip(AssetReference? clipReference, SoundRequest request)
    {
        if (GetAudioLibraryByReference(clipReference) is not { } library)
        {
            return NO_ID;
        }

        AudioSourceData entry = AddEntry(request.VolumeProportion, isMusic: false);
        library.GetSoundClip(clipReference, clip => PlayReserved(entry, clip, clip?.Name, request));
        return entry.AudioId;
    }

    /// <summary>
    /// An empty name answers null without a warning, while a name that no library lists is logged
    /// by FindLibrary.
    /// </summary>
    private AudioLibrary? GetAudioLibraryBySoundClip(string? name) =>
        string.IsNullOrEmpty(name) ? null : FindLibrary(library => library.ContainSoundName(name), name);

    private AudioLibrary? GetAudioLibraryByReference(AssetReference? reference) =>
        string.IsNullOrEmpty(reference?.Guid)
            ? null
            : FindLibrary(library => library.ContainSoundReference(reference), reference.Guid);

    private void PlayReserved(AudioSourceData entry, SoundClip? clip, string? name, SoundRequest request)
    {
        // StopPlayingClip removes the entry, so a sound that was stopped while its clip was
        // awaited does not start here.
        if (this.Exists() && sourceMedia.ContainsKey(entry.AudioId))
        {
            Play(clip, entry.AudioId, request);
            entry.AudioClipName = name;
        }
    }

    private int Play(SoundClip? clip, int audioId, SoundRequest request)
    {
        float proportion = Math.Clamp(request.VolumeProportion, 0, 1);
        // A reserved entry survives this sweep, because it has not been started yet.
        ScanForEndedSources();
        // Music is lowered only under a clip longer than one ramp: at 0.3 seconds, a clip of 0.2
        // leaves it alone. A null clip makes the comparison false.
        if (request.FadeMusic && clip?.Length > fadeMusicDuration)
        {
            // One duck runs at a time. The new one ramps down from the mixer's present level, so
            // it can take over from a half-finished one without a jump.
            fadeMusicRoutine?.Stop();
            fadeMusicRoutine = StartRoutine(FadeMusicOnSeconds(clip.Length));
        }

        // NO_ID asks for a new entry; another id must already be in the table, or nothing is
        // played.
        if ((audioId == NO_ID ? AddEntry(proportion, isMusic: false) : GetSourceData(audioId)) is not { } entry)
        {
            return NO_ID;
        }

        entry.Source = AddSoundSource(clip, request);
        // A proportion of 0.5 at a SoundVolume of 0.8 gives 0.4.
        entry.Source.Volume = proportion * SoundVolume;
        entry.Start();
        return entry.AudioId;
    }

    private SoundSource AddSoundSource(SoundClip? clip, SoundRequest request)
    {
        var source = new SoundSource { Clip = clip, Group = soundMixerGroup, Loop = request.Looped };
        if (request.Position == Vector3.Zero)
        {
            source.MinDistance = MIN_DISTANCE_2D;
            return sounds.Add(source);
        }

        // The position belongs to the object and not to the source, so a placed sound cannot share
        // the common host.
        SceneObject host = sounds.AddChild("");
        host.Transform.Position = request.Position;
        source.SpatialBlend = 1;
        source.MinDistance = request.MinDistance;
        source.MaxDistance = request.MaxDistance;
        return host.Add(source);
    }

    /// <summary>
    /// The defaults describe a 2D sound; the two distances are used only when Position is not zero.
    /// </summary>
    private readonly record struct SoundRequest(
        bool Looped,
        float VolumeProportion,
        bool FadeMusic,
        Vector3 Position = default,
        float MinDistance = DEFAULT_MIN_DISTANCE,
        float MaxDistance = DEFAULT_MAX_DISTANCE);
}
