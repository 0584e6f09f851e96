using System.Diagnostics;
using Desktop.Graphics;
using Engine.Rendering;
using SDL;

namespace Desktop;

/// <summary>Shows a world in a window and feeds it the window's input. Whoever owns it decides how time passes.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly World _world;
    private readonly GameWindow _window;
    private readonly InputReader _input;
    private readonly FrameRenderer _renderer;
    private readonly SoundDevice _sound;
    private readonly Action _draw;

    /// <param name="size">Left out, a portrait window that fits the monitor.</param>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public WindowHost(World world, (int Width, int Height)? size = null)
        : this(world, size, rasteriser: null)
    {
    }

    /// <param name="rasteriser">Draws as for this kind, whatever the machine has.</param>
    internal WindowHost(World world, (int Width, int Height)? size, Rasteriser? rasteriser)
    {
        _world = world;
        _window = new GameWindow(size);
        _input = new InputReader(_window, world.Input);
        _renderer = new FrameRenderer(_window.GL, rasteriser ?? _window.Rasteriser);
        _sound = new SoundDevice(world);
        _draw = Draw;
        world.ScreenSize = _window.PixelSize;
    }

    /// <summary>The player has closed the window, or the game has asked to end.</summary>
    public bool IsFinished => _input.CloseRequested || _world.QuitRequested;

    /// <summary>Plays in real time, at the world's target frame rate, until it is finished or asked to stop.</summary>
    public void Play(CancellationToken stop)
    {
        // Something is on the screen before the wait for the shaders.
        Step(0);
        CompileShaders();
        _window.SyncToMonitor();

        var pacer = new FramePacer();
        var governor = new QualityGovernor();
        var watch = Stopwatch.StartNew();
        TimeSpan previous = TimeSpan.Zero;
        while (!IsFinished && !stop.IsCancellationRequested)
        {
            TimeSpan start = watch.Elapsed;
            Step((float)(start - previous).TotalSeconds);
            previous = start;
            governor.Record((float)(watch.Elapsed - start).TotalSeconds);
            _renderer.Scale = governor.Scale;
            SDL3.SDL_DelayNS((ulong)pacer.RestAt(watch.Elapsed, _world.TargetFrameRate).TotalNanoseconds);
        }
    }

    /// <summary>Does the driver's compiling now, so that no later frame stalls on it.</summary>
    public void CompileShaders() => _renderer.CompileShaders(_world.ScreenSize.Width, _world.ScreenSize.Height);

    /// <summary>Takes the window's input and runs and draws one frame. While minimised, the game stands still.</summary>
    public void Step(float seconds)
    {
        _input.Read();
        _world.IsPaused = _window.IsMinimized;
        _sound.Update(playing: !_world.IsPaused);
        if (!_world.IsPaused)
        {
            _world.ScreenSize = _window.PixelSize;
            _world.Step(seconds, _draw);
        }
    }

    /// <summary>Shows the world as it stands, without stepping it.</summary>
    public void Draw()
    {
        _renderer.Draw(_world.ScreenSize.Width, _world.ScreenSize.Height);
        _window.Present();
    }

    /// <summary>Draws the world as it stands and hands back the picture.</summary>
    public Texture Capture()
    {
        (int width, int height) = _world.ScreenSize;
        _renderer.Draw(width, height);
        Texture picture = _renderer.Read(width, height);
        _window.Present();
        return picture;
    }

    public void SavePng(string path) => Png.Save(Capture(), path);

    public void Dispose()
    {
        _sound.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
