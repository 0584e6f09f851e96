/*
 * Answers requests for clips through callbacks. GetAudioClip looks in the pool first, then finds
 * the item and joins or starts its load; Load pools the item when it ends and answers all who
 * waited. The pool holds sounds and music together. Lifetimes are not applied here on their own:
 * the owner calls one of the DestroyPoolItems methods with the lifetime that is due.
 */
using Engine.Sound;

namespace Sorvi.Audio;

/// <summary>Named sounds and tracks, each loaded when first asked for and pooled until its lifetime rule releases it.</summary>
public sealed class AudioLibrary : Record
{
    public AudioClipItem[] sounds = [];
    public AudioClipItem[] music = [];

    /// <summary>
    /// Items whose load has ended, including failed ones, which have no clip. An item still loading
    /// is not here, so Release passes it by.
    /// </summary>
    private readonly List<AudioClipItem> audioPool = [];

    public bool ContainSoundName(string soundName) => Array.Exists(sounds, Named(soundName));

    public bool ContainSoundReference(AssetReference? clipReference) => Array.Exists(sounds, Referring(clipReference));

    public bool ContainMusic(string musicName) => Array.Exists(music, Named(musicName));

    public void GetSoundClip(string soundName, Action<SoundClip?> onComplete) =>
        GetAudioClip(Named(soundName), sounds, onComplete);

    public void GetSoundClip(AssetReference? clipReference, Action<SoundClip?> onComplete) =>
        GetAudioClip(Referring(clipReference), sounds, onComplete);

    public void GetMusicClip(string musicName, Action<SoundClip?> onComplete) =>
        GetAudioClip(Named(musicName), music, onComplete);

    public void DestroyPoolItemsInList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: true);

    public void DestroyPoolItemsExceptList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: false);

    private static Predicate<AudioClipItem> Named(string name) => item => item.audioClipName == name;

    /// <summary>
    /// A null reference matches nothing.
    /// </summary>
    private static Predicate<AudioClipItem> Referring(AssetReference? reference) =>
        item => reference is not null && item.audioClipReference?.Guid == reference.Guid;

    private void GetAudioClip(Predicate<AudioClipItem> matches, AudioClipItem[] items, Action<SoundClip?> onComplete)
    {
        // A pooled item answers at once, before this method returns. After a failed load that
        // answer is null until the item is released.
        if (audioPool.Find(matches) is { } pooled)
        {
            onComplete(pooled.audioClip);
        }
        else if (Array.Find(items, matches) is not { audioClipReference: { } reference } item)
        {
            onComplete(null);
        }
        else
        {
            // Queue before loading: if the load ends synchronously, Load empties the queue before
            // it returns, and a callback added later would be left waiting.
            item.waiting.Enqueue(onComplete);
            // A handle that is already set means a load is running, and its end will serve this
            // request too.
            if (item.asyncOperationHandle is null)
            {
                Load(item, reference).Forget();
            }
        }
    }

    private async Task Load(AudioClipItem item, AssetReference reference)
    {
        try
        {
            item.asyncOperationHandle = Assets.LoadAsync<SoundClip>(reference);
            item.audioClip = await item.asyncOperationHandle;
        }
        finally
        {
            // A failed load is logged by the caller, and is pooled and delivered as no clip.
            SoundClip? clip = item.audioClip;
            // Pooled before the callbacks run, so one that asks for the same clip again is
            // answered from the pool. The clip was copied to a local, so a callback that releases
            // the item does not change what the later ones receive.
            audioPool.Add(item);
            while (item.waiting.TryDequeue(out Action<SoundClip?>? onComplete))
            {
                Guarded.Run(onComplete, clip);
            }
        }
    }

    private void Release(AudioClipLifeTime lifeTime, List<string?>? clipNames, bool listed)
    {
        // A missing list counts as empty: the "in list" form then releases nothing, and the
        // "except list" form releases every pooled item of that lifetime.
        bool IsDue(AudioClipItem item) =>
            item.lifeTime == lifeTime && (clipNames?.Contains(item.audioClipName) ?? false) == listed;

        // FindAll returns a separate list, which allows removal from the pool inside the loop.
        foreach (AudioClipItem item in audioPool.FindAll(IsDue))
        {
            audioPool.Remove(item);
            // Without this the next request would queue behind a load that has already ended.
            item.asyncOperationHandle = null;
            // An item whose load failed has no clip to hand back.
            if (item.audioClip is not null)
            {
                item.audioClip = null;
                Assets.Release(item.audioClipReference!);
            }
        }
    }
}
