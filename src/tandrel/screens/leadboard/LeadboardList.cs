using Engine.Tweening;
using Engine.UI;
using Tamrel.Inject;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>A long list, higher indexes further up, that keeps row objects only for what is in view.</summary>
public sealed class LeadboardList : UIElement
{
    private const float LIFTED_SCALE = 1.25f;
    private const float LIFT_TIME = 0.25f;

    public delegate int LeadboardQuantityDelegate();

    public delegate Row LeadboardRequestDelegate(int aIndex);

    /// <param name="aItem">Which of the row objects was freed; not an index of the list.</param>
    public delegate void LeadboardReleaseDelegate(int aItem);

    public LeadboardQuantityDelegate? OnQuantity;
    public LeadboardRequestDelegate? OnRequestData;
    public LeadboardReleaseDelegate? OnReleaseData;

    /// <summary>The visible area. The bounds of the scroll suit one that is five rows high.</summary>
    public Widget container = null!;
    public UIButtonTrigger trigger = null!;
    public Template itemTemplate = null!;
    public float rowHeight = 140;

    /// <summary>How far outside the visible area rows stay in use.</summary>
    public float padding = 130;

    /// <summary>The player's row, which stays put over the list while that scrolls from one place to another.</summary>
    public LeadboardRow currentRow = null!;
    public Curve curve = new();
    public float scrollDuration = 3;

    private readonly List<LeadboardRow> _rows = [];
    private readonly DragScroll _scroll = new();
    private readonly TweenSlot _tweenCurrentScale = new();
    private bool _isPressed;
    private bool _isScrollTo;
    private float _scrollTime;
    private float _startScrollY;
    private int _moveFromIndex = -1;
    private int _moveToIndex = -1;
    private Action? _completeCallback;

    [Inject]
    private UIRoot _uiRoot = null!;

    private int Quantity => OnQuantity?.Invoke() ?? 0;

    private float ListHeight => rowHeight * Quantity;

    private bool IsTallerThanView => ListHeight > container.Height;

    private float ScrollTopBound => -rowHeight / 2;

    private float ScrollBottomBound => container.Height - ListHeight - rowHeight;

    /// <summary>Starts over at the first rank. Every row is asked for again, as its data may have changed.</summary>
    public LeadboardList UpdateContent()
    {
        (_moveFromIndex, _moveToIndex, _isScrollTo) = (-1, -1, false);
        _scroll.Value = IsTallerThanView ? ScrollBottomBound : ScrollTopBound + (container.Height - ListHeight) / 2;
        ReleaseInvisibleRows(float.PositiveInfinity);
        return this;
    }

    public LeadboardList SetPlace(int aIndex)
    {
        _scroll.Value = -PositionOf(aIndex);
        return this;
    }

    /// <summary>Lifts the player's row off one place, scrolls the list under it, and sets it down on the other.</summary>
    public LeadboardList ToPlace(int aFromIndex, int aToIndex)
    {
        (_moveFromIndex, _moveToIndex) = (aFromIndex, aToIndex);
        currentRow.IsUsed = true;
        currentRow.HideIndicators();
        ScaleCurrentRow(LIFTED_SCALE).WithDelay(LIFT_TIME).Then(BeginScroll);
        return SetPlace(aFromIndex);
    }

    public LeadboardList OnCompleteAnimation(Action? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
        trigger.EventDown += () => _isPressed = true;
        trigger.EventUp += () => _isPressed = false;
    }

    protected override void OnUpdate()
    {
        // In UI units, so that the rows stay under the finger on a screen of any size.
        _scroll.Step(_isPressed ? _uiRoot.FromScreen(Input.PointerPosition).Y : null, IsTallerThanView);
        if (_isScrollTo)
        {
            StepScroll();
        }
        else if (!_scroll.IsDragging && IsTallerThanView)
        {
            _scroll.SpringInto(ScrollBottomBound, ScrollTopBound);
        }

        UpdateScroll();
    }

    private float PositionOf(int aIndex) => rowHeight * (aIndex - 1);

    private Tween ScaleCurrentRow(float aScale) =>
        _tweenCurrentScale.Play(currentRow.Widget.DoScale(new Vector3(aScale), LIFT_TIME)).WithEase(Ease.OutBack);

    private void BeginScroll()
    {
        var isUp = _moveFromIndex < _moveToIndex;
        currentRow.ShowUpIndicator(isUp);
        currentRow.ShowDownIndicator(!isUp);
        (_isScrollTo, _scrollTime, _startScrollY) = (true, 0, _scroll.Value);
    }

    private void StepScroll()
    {
        _scrollTime += Clock.Delta;
        var share = curve.Evaluate(_scrollTime / scrollDuration);
        _scroll.Value = float.Lerp(_startScrollY, -PositionOf(_moveToIndex), share);
        currentRow.SetRank(Quantity - (int)MathF.Round(float.Lerp(_moveFromIndex, _moveToIndex, share)));
        if (_scrollTime >= scrollDuration)
        {
            _isScrollTo = false;
            currentRow.ShowUpIndicator(false);
            currentRow.ShowDownIndicator(false);
            ScaleCurrentRow(1).Then(Land);
        }
    }

    private void Land()
    {
        currentRow.IsUsed = false;
        FindRow(_moveToIndex)?.Fill(currentRow.lblName.Text, currentRow.sprFlag.SpriteName ?? "", Quantity - _moveToIndex);

        // After a short move the old place is still in view, and would be left as a hole.
        _rows.ForEach(row => row.Alpha = 1);
        _moveFromIndex = _moveToIndex = -1;
        OneShot.Take(ref _completeCallback)?.Invoke();
    }

    // Row i is kept while rowHeight * (i + 1) lies strictly inside the padded view.
    private void UpdateScroll()
    {
        var now = Clock.UnscaledTime;
        var viewStart = ScrollTopBound - _scroll.Value;
        var first = Math.Max(0, (int)MathF.Floor((viewStart - padding) / rowHeight));
        var end = Math.Min(Quantity, (int)MathF.Ceiling((viewStart + container.Height + padding) / rowHeight) - 1);

        // Those that have left are freed before any is taken, so that even a jump needs no more than a screenful.
        for (var index = first; index < end; index++)
        {
            FindRow(index)?.Time = now;
        }

        ReleaseInvisibleRows(now);
        for (var index = first; index < end; index++)
        {
            (FindRow(index) ?? AddVisibleRow(index, now)).SetScroll(_scroll.Value);
        }
    }

    private LeadboardRow? FindRow(int aIndex)
    {
        foreach (var row in _rows)
        {
            if (row.IsUsed && row.Index == aIndex)
            {
                return row;
            }
        }

        return null;
    }

    private LeadboardRow AddVisibleRow(int aIndex, float aTime)
    {
        var row = GetRow();
        (row.IsUsed, row.Index, row.Time, row.Position) = (true, aIndex, aTime, PositionOf(aIndex));
        row.Alpha = aIndex == _moveFromIndex || aIndex == _moveToIndex ? 0 : 1;
        if (OnRequestData?.Invoke(aIndex) is { } data)
        {
            row.Fill(data.name, data.flag, Quantity - data.place);
        }

        return row;
    }

    private LeadboardRow GetRow() => _rows.Find(static row => !row.IsUsed) ?? CreateRow();

    private LeadboardRow CreateRow()
    {
        _rows.Add(itemTemplate.Instantiate(container.Transform).Require<LeadboardRow>());
        return _rows[^1];
    }

    private void ReleaseInvisibleRows(float aTime)
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].IsUsed && !TamMath.Equal(_rows[i].Time, aTime))
            {
                _rows[i].IsUsed = false;
                OnReleaseData?.Invoke(i);
            }
        }
    }

    /// <summary>What one line shows.</summary>
    /// <param name="flag">A sprite name.</param>
    /// <param name="place">Its index in the list; the last index is the first rank.</param>
    public readonly record struct Row(string name, string flag, int place);
}
