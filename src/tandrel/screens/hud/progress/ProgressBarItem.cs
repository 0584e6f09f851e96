/*
 * Runs a bar's life on three separate tween slots: alpha and scale for coming and going, fill for
 * the timer. Show activates the item, StartProgress empties it, refills it and reports the index
 * it was given, and Hide ends with the item inactive and EventHideCompleted raised. Being inactive
 * is what marks a bar as gone, so a fading bar counts as active until FadedOutHandler runs.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>A bar with an icon, which fills over a given time and says when it is full.</summary>
public sealed class ProgressBarItem : UIElement
{
    private const float POP_TIME = 0.25f;

    /// <summary>An instant hide drops its listeners after raising it.</summary>
    public event Action? EventHideCompleted;

    public float showDuration = 0.25f;
    public float hideDuration = 0.25f;
    public SpriteWidget progress = null!;
    public SpriteWidget icon = null!;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenScale = new();
    private readonly TweenSlot _tweenProgress = new();
    private float _duration;
    private int _barIndex;
    private Action<int>? _completeCallback;

    public string kind { get; set; } = "";

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Vector3 WorldPosition { get; set; }

    public void Show(bool aInstant)
    {
        Active = true;
        if (aInstant)
        {
            // Tweens left from an earlier fade would go on writing over the alpha and scale set
            // below.
            _tweenAlpha.Kill();
            _tweenScale.Kill();
            (Alpha, Transform.LocalScale) = (1, Vector3.One);
        }
        else
        {
            _tweenAlpha.Play(Widget.DoAlpha(0, 1, showDuration)).WithEase(Ease.OutCirc);
            _tweenScale.Play(Widget.DoScale(Vector3.Zero, Vector3.One, POP_TIME)).WithEase(Ease.OutBack);
        }
    }

    public void Hide(bool aInstant)
    {
        if (aInstant)
        {
            _tweenAlpha.Kill();
            (Alpha, Active) = (0, false);
            // The bar is inactive by now, so a listener that asks finds it gone.
            OneShot.Take(ref EventHideCompleted)?.Invoke();
        }
        else
        {
            _tweenAlpha.Play(Widget.DoAlpha(0, hideDuration)).WithEase(Ease.InCubic).Then(FadedOutHandler);
        }
    }

    /// <param name="aCallback">Called with the index when the bar is full.</param>
    public void StartProgress(float aDuration, int aBarIndex, Action<int>? aCallback)
    {
        (_duration, _barIndex, _completeCallback) = (aDuration, aBarIndex, aCallback);
        StartProgress();
    }

    /// <summary>Fills again from empty, as it was last told to.</summary>
    public void StartProgress()
    {
        // The tween gets only its end value, 1, so without this a restart at 0.6 would fill just
        // the rest.
        StopProgress();
        // Index and callback are read from the fields when the bar is full, not when the tween
        // starts.
        _tweenProgress.Play(progress.DoFillAmount(1, _duration)).WithEase(Ease.Linear)
            .Then(() => _completeCallback?.Invoke(_barIndex));
    }

    public void StopProgress()
    {
        _tweenProgress.Kill();
        progress.FillAmount = 0;
    }

    private void FadedOutHandler()
    {
        Active = false;
        EventHideCompleted?.Invoke();
    }
}
