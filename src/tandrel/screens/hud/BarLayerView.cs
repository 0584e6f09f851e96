using Engine.Tweening;

namespace Kestrov;

/// <summary>A layer of reusable bars, each known to its user by its index. An index that names no bar is ignored.</summary>
public abstract class BarLayerView<TBar> : UIElement where TBar : UIElement
{
    private const float FADE_TIME = 0.25f;

    public Transform container = null!;

    private readonly List<TBar> _bars = [];
    private readonly TweenSlot _tweenAlpha = new();

    public void Show()
    {
        Active = true;
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, FADE_TIME));
    }

    public void Hide() => _tweenAlpha.Play(Widget.DoAlpha(0, FADE_TIME)).Then(() => Active = false);

    public void SetPosition(int aBarIndex, Vector3 aPosition) => BarAt(aBarIndex)?.Transform.LocalPosition = aPosition;

    protected TBar? BarAt(int aBarIndex) => _bars.ElementAtOrDefault(aBarIndex);

    /// <summary>Activates the first free bar that suits and answers with its index, if there is one.</summary>
    protected int? ReuseBar(Predicate<TBar> aSuits)
    {
        var index = _bars.FindIndex(bar => !bar.Active && aSuits(bar));
        BarAt(index)?.Active = true;
        return index < 0 ? null : index;
    }

    protected int AddBar(Template aTemplate)
    {
        _bars.Add(aTemplate.Instantiate(container).Require<TBar>());
        return _bars.Count - 1;
    }
}
