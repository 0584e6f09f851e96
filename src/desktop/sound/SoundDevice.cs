/*
 * Opens a stream on the default playback device and lets SDL pull stereo samples out of the mixer
 * whenever the stream runs short. The constructor hands that mixer to the world's sound system,
 * and Close takes it away again. Feed runs on the audio thread and WatchForRemoval on whichever
 * thread adds an event, while Update acts on what the watch found. Both callbacks reach the
 * instance through one GCHandle, so the handle must outlive the stream and the watch.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays a world through the system's default output. Without one it warns once and stays silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly VoiceMixer _mixer = new();
    private readonly SoundSystem _system;
    private readonly bool _initialised;
    private GCHandle<SoundDevice> _self;
    private SDL_AudioStream* _stream;
    private SDL_AudioDeviceID _device;
    /// <summary>
    /// Set by the event watch, possibly on another thread, and only noted there; Update does the
    /// closing.
    /// </summary>
    private volatile bool _lost;
    /// <summary>
    /// Starts false because SDL opens a device stream paused, so the first Update that plays
    /// resumes it.
    /// </summary>
    private bool _playing;

    public SoundDevice(World world)
    {
        _system = world.Service<SoundSystem>();
        _self = new GCHandle<SoundDevice>(this);
        Alsa.Hush();
        _initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        _stream = _initialised ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, Handle) : null;
        if (_stream is null)
        {
            Log.Warning($"There is no sound device ({SDL_GetError()}); playing in silence.");
            return;
        }

        _device = SDL_GetAudioStreamDevice(_stream);
        SDL_AddEventWatch(&WatchForRemoval, Handle);
        // Reached only with an open stream, so a silent run leaves the system's output as it was.
        _system.Output = _mixer;
    }

    private nint Handle => GCHandle<SoundDevice>.ToIntPtr(_self);

    /// <summary>Call once a frame, after the events are read. Sound stands still while the game does.</summary>
    public void Update(bool playing)
    {
        if (_stream is not null && _lost)
        {
            Log.Warning("The sound device has gone away; playing on in silence.");
            Close();
        }
        else if (_stream is not null && playing != _playing)
        {
            _playing = playing;
            _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        Close();
        // The handle also marks the first call: once it is freed, a second Dispose does not quit
        // the subsystem again.
        if (_initialised && _self.IsAllocated)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        _self.Dispose();
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        VoiceMixer mixer = GCHandle<SoundDevice>.FromIntPtr(handle).Target._mixer;
        Vector2* chunk = stackalloc Vector2[ChunkFrames];
        // Rounds up to whole frames of two floats, 8 bytes: 10 wanted bytes give (10 + 7) / 8 = 2
        // frames. A want of 2500 frames goes out as 1024, 1024 and 452, and a want of zero mixes
        // nothing.
        for (int left = (wantedBytes + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            mixer.Mix(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }

    // When the default output changes the stream moves along by itself; it is lost only if it is named, or nothing is left.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool WatchForRemoval(nint handle, SDL_Event* happening)
    {
        if (happening->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED)
        {
            SoundDevice self = GCHandle<SoundDevice>.FromIntPtr(handle).Target;
            using SDLArray<SDL_AudioDeviceID>? outputs = SDL_GetAudioPlaybackDevices();
            // Once true it stays true, whatever later events bring. A list that could not be read
            // counts as no outputs left.
            self._lost |= happening->adevice.which == self._device || outputs is not { Count: > 0 };
        }

        return true;
    }

    private void Close()
    {
        if (_stream is not null)
        {
            // The watch goes while its handle is still valid, and destroying the stream also
            // closes the device that was opened with it. The null afterwards turns a later Close
            // or Update into a no-op.
            _system.Output = null;
            SDL_RemoveEventWatch(&WatchForRemoval, Handle);
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }
}
