namespace Sorvi.Audio;

/// <summary>When a library lets go of a clip that it has loaded.</summary>
public enum AudioClipLifeTime
{
    DestroyOnSceneChange = 0,
    DestroyAfterPlay = 1,
    DontDestroy = 2,
}
