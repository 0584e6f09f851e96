using Engine.UI;
using Kestrov;

namespace Playtest;

/// <summary>Taps without a plan or a pause for thought, on a machine that stutters, in a window that keeps changing.</summary>
internal sealed class Monkey(Session session, RandomSource random)
{
    private const double SettlingTime = 0.5;

    private static readonly float[] FrameRates = [15, 30, 30, 60, 60, 144];

    private static readonly (int Width, int Height)[] WindowSizes =
        [(414, 896), (828, 1792), (333, 720), (240, 900), (600, 600), (1280, 720), (2560, 1080), (90, 160)];

    private float _frameRate = 60;
    private Vector2 _lastPoint;

    /// <summary>A real window of this size has room for every picture.</summary>
    public static (int Width, int Height) LargestWindow =>
        (WindowSizes.Max(size => size.Width), WindowSizes.Max(size => size.Height));

    public void Play(double seconds)
    {
        float steadyFrame = session.FrameTime;
        Resize();
        for (double end = session.Time + seconds; session.Time < end;)
        {
            _frameRate = random.Pick(FrameRates);
            if (Chance(0.1f))
            {
                Resize();
            }

            bool isBurst = Chance(0.4f);
            for (int taps = random.Range(1, isBurst ? 9 : 4); taps > 0; taps--)
            {
                Tap(_lastPoint = ChoosePoint());
                Pass(isBurst ? random.Range(0f, 0.12f) : random.Range(0.1f, 0.7f));
            }

            Pass(Chance(0.1f) ? random.Range(1f, 3f) : 0);
        }

        // The last taps may still be queued, and open a popup in the face of whoever plays next.
        session.FrameTime = steadyFrame;
        session.Wait(SettlingTime);
    }

    private bool Chance(float share) => random.Value < share;

    private void Resize()
    {
        session.World.ScreenSize = random.Pick(WindowSizes);
        session.Journal.Trace($"window {session.World.ScreenSize}");
    }

    private void Pass(float seconds)
    {
        for (double end = session.Time + seconds; session.Time < end; session.Step())
        {
            session.FrameTime = Chance(0.02f) ? random.Pick([0f, 0.1f, 0.5f]) : random.Range(0.5f, 1.5f) / _frameRate;
        }
    }

    private void Tap(Vector2 point)
    {
        session.World.Input.Press(point);
        Pass(Chance(0.3f) ? 0 : random.Range(0f, 0.1f));
        session.World.Input.Release(Chance(0.1f) ? Anywhere() : point);
    }

    /// <summary>The settings button is left alone most of the time, or the monkey would see little but its popup.</summary>
    private Vector2 ChoosePoint()
    {
        float buttonShare = Scenes.Find<PopupView>() is not null ? 0.5f : GameManager.Instance.levelStarted ? 0.01f : 0.08f;
        Vector2? point = Chance(buttonShare) ? OnAButton()
            : Chance(0.15f) ? _lastPoint
            : Chance(0.85f) ? OnAThing()
            : null;
        return point ?? Anywhere();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.Value, random.Value);

    private Vector2? OnAButton() =>
        PickFrom(Scenes.FindAll<Widget>().Where(each => each.Get<IClickListener>() is not null), UICamera.PressPoint);

    private Vector2? OnAThing() => Sight.HasLevel ? PickFrom(Anything.Everywhere(), Aim.At) : null;

    private Vector2? PickFrom<T>(IEnumerable<T> choices, Func<T, Vector2?> pointOn) where T : SceneElement
    {
        foreach (T choice in choices.OrderBy(_ => random.Value))
        {
            if (pointOn(choice) is { } point)
            {
                session.Journal.Trace($"monkey taps {choice.Owner}");
                return point;
            }
        }

        return null;
    }
}
