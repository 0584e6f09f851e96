/*
 * Runs a spinner of dots. Initialize builds the ring once, and each OnUpdate paints the dots from
 * their remaining Time, drains it, and at intervals refills the next dot. Show and Hide only
 * switch or fade the whole widget. Before Initialize the ring is empty and OnUpdate lights
 * nothing.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>A spinner: a ring of dots that light up one after another, clockwise, and fade.</summary>
public sealed class PreloaderView : UIElement
{
    private const float RESTING_ALPHA = 0.1f;

    public Template dotTemplate = null!;
    public float radius = 100;
    public int count = 8;
    public float fadeTime = 0.25f;
    public float fadeSpeed = 0.25f;

    private readonly TweenSlot _tweenAlpha = new();
    private LoaderItem[] _items = [];
    private int _nextIndex;
    private float _interval;
    private bool _isInit;

    /// <summary>Builds the dots, the first time only.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (!_isInit)
        {
            _isInit = true;
            _interval = fadeTime / 2;
            _items = [.. Enumerable.Range(0, count).Select(MakeDot)];
        }
    }

    public void Show(bool aAnimate)
    {
        Active = true;
        if (aAnimate)
        {
            _tweenAlpha.Play(Widget.DoAlpha(0, 1, 0.25f)).WithEase(Ease.OutSine);
        }
        else
        {
            Alpha = 1;
        }
    }

    public void Hide(bool aAnimate)
    {
        if (aAnimate)
        {
            _tweenAlpha.Play(Widget.DoAlpha(0, 0.25f)).WithEase(Ease.InSine).Then(() => Active = false);
        }
        else
        {
            Active = false;
        }
    }

    protected override void OnUpdate()
    {
        // The items are structs, so they are changed through a ref; a copy would lose the new
        // Time.
        foreach (ref var item in _items.AsSpan())
        {
            // With the defaults a fresh dot starts at 0.25 / 0.25 + 0.1 = 1.1 and, losing 0.25 of
            // Time a second, sinks to 0.1 in one second.
            item.Sprite.Alpha = item.Time / fadeTime + RESTING_ALPHA;
            item.Time = Math.Max(0, item.Time - fadeSpeed * Clock.Delta);
        }

        _interval -= Clock.Delta;
        if (_interval < 0 && _items.Length > 0)
        {
            _interval = fadeTime / 2;
            // Steps backwards round the ring; adding the length keeps the index from going
            // negative. With eight dots, 0 is followed by 7, and a lap takes about 8 * 0.125 = 1
            // second.
            _nextIndex = (_nextIndex + _items.Length - 1) % _items.Length;
            _items[_nextIndex].Time = fadeTime;
        }
    }

    private LoaderItem MakeDot(int aIndex)
    {
        var dot = dotTemplate.Instantiate(Transform).Require<SpriteWidget>();
        dot.Transform.LocalEulerAngles = new Vector3(0, 0, 360f * aIndex / count);
        dot.Transform.LocalPosition = dot.Transform.LocalRotation * new Vector3(radius, 0, 0);
        // Starts the ring as a trail of 0.25, 0.125, 0.083 and so on, as if dot 0 had been lit
        // last.
        dot.Alpha = fadeTime / (aIndex + 1);
        return new LoaderItem(dot, dot.Alpha);
    }

    /// <param name="Time">What is left of the dot's glow.</param>
    private record struct LoaderItem(SpriteWidget Sprite, float Time);
}
