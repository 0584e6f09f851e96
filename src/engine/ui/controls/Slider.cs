namespace Engine.UI;

/// <summary>A value from 0 to 1, set by pressing or dragging along the widget on its object, from left to right.</summary>
public class Slider : Component, IPressListener, IDragListener
{
    private float _value;
    private float _grabOffset;

    public event Action<float>? ValueChanged;

    /// <summary>Filled as far as the value.</summary>
    public FillableWidget? Fill { get; init; }

    /// <summary>A child that runs along the track and stays inside it.</summary>
    public Widget? Thumb { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    private protected Widget Track => Require<Widget>();

    private float ThumbWidth => Thumb?.Width ?? 0;

    private float Start => Track.Area.X + ThumbWidth / 2;

    private float Travel => Math.Max(Track.Width - ThumbWidth, 1);

    private float PointerX => UISystem.Current.PointerIn(Track).X;

    public void SetWithoutNotify(float value) => _value = Math.Clamp(value, 0, 1);

    public void OnPress(bool isDown)
    {
        if (isDown)
        {
            // Taking hold of the thumb off its centre must not make it jump.
            var offset = PointerX - (Start + Travel * _value);
            _grabOffset = Math.Abs(offset) <= ThumbWidth / 2 ? offset : 0;
            FollowPointer();
        }
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnCreated() => Track.CatchesPointer = true;

    protected override void OnLateUpdate()
    {
        Fill?.FillAmount = _value;
        Thumb?.Transform.LocalPosition = Thumb.Transform.LocalPosition with { X = Start + Travel * _value };
    }

    private void FollowPointer() => Value = (PointerX - _grabOffset - Start) / Travel;
}
