using Engine.Tweening;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Tweens that count in a label, and a shake that builds up in steps.</summary>
public static class TweenHelperExtensions
{
    private const float SCALE_PER_STEP = 0.02f;
    private const float DEGREES_PER_STEP = 2f;
    private const float PLACEHOLDER_END = 666f;

    public static Tween TweenTextInt(
        this Label text, int initialValue, int finalValue, float duration, Func<int, string>? converter = null) =>
        TweenText(text, initialValue, finalValue, duration, converter);

    public static Tween TweenTextFloat(
        this Label text, float initialValue, float finalValue, float duration, Func<float, string>? converter = null) =>
        TweenText(text, initialValue, finalValue, duration, converter);

    public static Tween TweenTextLong(
        this Label text, long initialValue, long finalValue, float duration, Func<long, string>? converter = null) =>
        TweenText(text, initialValue, finalValue, duration, converter);

    public static Tween TweenTextDouble(
        this Label text, double initialValue, double finalValue, float duration, Func<double, string>? converter = null) =>
        TweenText(text, initialValue, finalValue, duration, converter);

    /// <summary>The tween returned only lasts as long as the shake: killing it does not stop the shake.</summary>
    public static Tween TweenShake(this Transform transform, float duration, float strength, int steps)
    {
        transform.TweenShake(duration, null, strength, steps);
        return Tween.To(() => 0f, _ => { }, PLACEHOLDER_END, duration);
    }

    public static void TweenShake(this Transform transform, float duration, Action? callback, float strength, int steps)
    {
        var halfStep = duration / steps / 2f;
        Step(1);

        void Step(int step)
        {
            if (step > steps || !transform.Exists())
            {
                callback?.Invoke();
                return;
            }

            OutAndBack(transform.ScaleBy(new Vector3(strength * SCALE_PER_STEP * step), halfStep));
            OutAndBack(transform.RotateLocalBy(strength * step * new Vector3(Tilt(), Tilt(), Tilt()), halfStep));

            // The transform's own tweens end silently with it; this one lives on, so that the callback still comes.
            OutAndBack(Tween.To(() => 0f, _ => { }, 1f, halfStep)).Then(() => Step(step + 1));
        }

        static Tween OutAndBack(Tween tween) => tween.WithLoops(2, LoopMode.Yoyo).WithEase(Ease.InOutBounce);

        static float Tilt() => Rng.Range(-DEGREES_PER_STEP, DEGREES_PER_STEP);
    }

    /// <summary>Runs a number of any type from one value to exactly another.</summary>
    internal static Tween Count<T>(T from, T to, float duration, Action<T> show) where T : INumber<T> =>
        Tween.To(() => from, show, to, duration, static (start, end, t) =>
            t == 1f ? end : T.CreateSaturating(double.Lerp(double.CreateChecked(start), double.CreateChecked(end), t)));

    private static Tween TweenText<T>(Label text, T from, T to, float duration, Func<T, string>? converter)
        where T : INumber<T> =>
        Count(from, to, duration, value => text.Text = converter?.Invoke(value) ?? $"{value}").OwnedBy(text.Transform);
}
