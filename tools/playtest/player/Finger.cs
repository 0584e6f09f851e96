using Engine.UI;

namespace Playtest;

/// <summary>The player's only way to act on the game: a press that is neither quicker nor surer than a person's.</summary>
internal sealed class Finger(Session session, int seed)
{
    private const double Pause = 0.5;
    private const double LongestHesitation = 0.1;
    private const double PressTime = 0.06;
    private const float UnitsOffAim = 12;

    // Apart from the game's own source, so that aiming does not change what the game draws from it.
    private readonly RandomSource _random = new(~seed);
    private double _readyAt;

    /// <summary>How far from its aim a press may land, in pixels.</summary>
    public static float Spread => UnitsOffAim * Scenes.Find<UIRoot>()!.PixelsPerUnit;

    public int Taps { get; private set; }

    public bool IsReady => session.Time >= _readyAt;

    public void Tap(Vector2 aim, string what)
    {
        (float sine, float cosine) = MathF.SinCos(_random.Range(0f, MathF.Tau));
        Vector2 point = aim + new Vector2(cosine, sine) * MathF.Sqrt(_random.Value) * Spread;
        session.Journal.Trace($"tap {what} at {point.X:0}, {point.Y:0}");
        Taps++;
        _readyAt = session.Time + Pause + _random.Value * LongestHesitation;
        session.World.Input.Press(point);
        session.Wait(PressTime);
        session.World.Input.Release(point);
    }
}
