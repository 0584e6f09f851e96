using Tamrel.Core;

namespace Sorvi.Audio;

// The switches and volumes, their two mixer parameters, and the duck.
public sealed partial class SoundManager
{
    public const string MUSIC_VOLUME_EXPOSED_NAME = "MusicVolume";
    public const string SOUND_VOLUME_EXPOSED_NAME = "SoundVolume";

    /// <summary>The linear level that stands for "off": -80 dB.</summary>
    public const float MIN_VOLUME = 0.0001f;

    private const float DEFAULT_SOUND_VOLUME = 1;
    private const float DEFAULT_MUSIC_VOLUME = 0.85f;

    private readonly SavableValue<bool> soundEnabled = new("SoundManager.soundEnabled", true);
    private readonly SavableValue<bool> musicEnabled = new("SoundManager.musicEnabled", true);
    private readonly SavableValue<float> soundVolume = new("SoundManager.soundVolume", DEFAULT_SOUND_VOLUME);
    private readonly SavableValue<float> musicVolume = new("SoundManager.musicVolume", DEFAULT_MUSIC_VOLUME);
    private Routine? fadeMusicRoutine;

    public bool SoundEnabled
    {
        get => soundEnabled.Value;
        set
        {
            if (value != soundEnabled.Value)
            {
                soundEnabled.Value = value;
                WriteSoundLevel();
            }
        }
    }

    public bool MusicEnabled
    {
        get => musicEnabled.Value;
        set
        {
            if (value == musicEnabled.Value)
            {
                return;
            }

            foreach (AudioSourceData entry in sourceMedia.Values.Where(entry => entry.IsMusic))
            {
                entry.Source!.Volume = TrackVolume(entry, value);
            }

            musicEnabled.Value = value;
            WriteMusicLevel();
        }
    }

    public float SoundVolume
    {
        get => Usable(soundVolume.Value, DEFAULT_SOUND_VOLUME);
        set
        {
            if (!float.IsNaN(value))
            {
                soundVolume.Value = Math.Clamp(value, MIN_VOLUME, 1);
                WriteSoundLevel();
            }
        }
    }

    public float MusicVolume
    {
        get => Usable(musicVolume.Value, DEFAULT_MUSIC_VOLUME);
        set
        {
            if (!float.IsNaN(value))
            {
                musicVolume.Value = Math.Clamp(value, MIN_VOLUME, 1);
                WriteMusicLevel();
            }
        }
    }

    // A save can be damaged outside the game, and the settings have no volume control with which the player could mend a
    // channel that one unusable number has silenced or driven to the mixer's ceiling.
    private static float Usable(float stored, float fallback) => float.IsFinite(stored) ? Math.Clamp(stored, 0, 1) : fallback;

    private static float ToDecibels(float linear) => 20 * MathF.Log10(Math.Max(linear, MIN_VOLUME));

    private void WriteSoundLevel() =>
        audioMixer.SetDecibels(SOUND_VOLUME_EXPOSED_NAME, ToDecibels(SoundEnabled ? SoundVolume : MIN_VOLUME));

    private void WriteMusicLevel() =>
        audioMixer.SetDecibels(MUSIC_VOLUME_EXPOSED_NAME, ToDecibels(MusicEnabled ? MusicVolume : MIN_VOLUME));

    // A scene without screens has sound all the same.
    private void AddSettingsListener() =>
        TamEngine.Get<Menu>()?.Get<SettingsController>()?.EventSettingsChanged += OnSettingsChanged;

    private void OnSettingsChanged()
    {
        SaveBox saved = SaveBoxLoader.Load();
        SoundEnabled = saved.enableSounds;
        MusicEnabled = saved.enableMusic;

        // Now rather than at the frame's end, or a sound started in the first frame would be heard with the switch off.
        UpdateMixerValues();
    }

    private void UpdateMixerValues()
    {
        WriteSoundLevel();
        WriteMusicLevel();
    }

    private IEnumerator<Wait> FadeMusicOnSeconds(float duration)
    {
        float faded = ToDecibels(MusicVolume * fadedVolumeRatio);
        float origin = ToDecibels(MusicVolume);
        foreach (Wait frame in RampMusic(audioMixer.GetDecibels(MUSIC_VOLUME_EXPOSED_NAME), faded))
        {
            yield return frame;
        }

        yield return Wait.Seconds(duration);
        foreach (Wait frame in RampMusic(faded, origin))
        {
            yield return frame;
        }
    }

    private IEnumerable<Wait> RampMusic(float from, float to)
    {
        for (float time = 0; time < fadeMusicDuration;)
        {
            time += Clock.Delta;
            if (MusicEnabled)
            {
                audioMixer.SetDecibels(MUSIC_VOLUME_EXPOSED_NAME, float.Lerp(from, to, Math.Min(1, time / fadeMusicDuration)));
            }

            yield return Wait.Frame;
        }
    }
}
