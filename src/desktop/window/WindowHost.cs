using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop;

/// <summary>Shows a world in a window and feeds it the window's input. Whoever owns it decides how time passes.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly World _world;
    private readonly GameWindow _window;
    private readonly InputReader _input;
    private readonly FrameRenderer _renderer;
    private readonly Action _draw;

    /// <param name="size">Left out, a portrait window that fits the monitor.</param>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public WindowHost(World world, (int Width, int Height)? size = null)
    {
        _world = world;
        _window = new GameWindow(size);
        _input = new InputReader(_window, world.Input);
        _renderer = new FrameRenderer(_window.GL);
        _draw = Draw;
        world.ScreenSize = _window.PixelSize;
    }

    /// <summary>The player has closed the window, or the game has asked to end.</summary>
    public bool IsFinished => _input.CloseRequested || _world.QuitRequested;

    internal GameWindow Window => _window;

    /// <summary>Takes the window's input and runs and draws one frame. While the window is minimised the game stands still.</summary>
    public void Step(float seconds)
    {
        _input.Read();
        if (!_window.IsMinimized)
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

    public void Dispose() => _window.Dispose();
}
