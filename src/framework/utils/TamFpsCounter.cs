/*
 * Keeps a running average of the frame time passed to Update and derives milliseconds and frames
 * per second from it.
 */
namespace Tamrel.Utils;

/// <summary>A frame time and frame rate, smoothed enough to read.</summary>
public class TamFpsCounter
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    public float Fps { get; private set; }

    public float Ms { get; private set; }

    public string FpsStr => $"{Fps:0.0}";

    public string MsStr => $"{Ms:0.0}";

    public void Update(float aDeltaTime)
    {
        // Moves a tenth of the way to the new value: from 20 ms, a 30 ms frame gives 21 ms, about
        // 47.6 frames per second.
        _deltaTime += (aDeltaTime - _deltaTime) * Smoothing;
        Ms = _deltaTime * 1000f;
        Fps = 1f / _deltaTime;
    }
}
