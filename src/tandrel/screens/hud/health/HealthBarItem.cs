using Engine.UI;

namespace Kestrov;

/// <summary>One health bar. A paler fill trails behind what was lost, and a player's bar blinks when it runs low.</summary>
public sealed class HealthBarItem : UIElement
{
    /// <summary>The width of a fill at no health.</summary>
    public int offset = 16;

    /// <summary>What full health adds to that.</summary>
    public float width = 168;
    public SpriteWidget background = null!;
    public SpriteWidget fill = null!;
    public SpriteWidget previousFill = null!;
    public float fillDuration = 0.25f;
    public Curve fillCurve = new();
    public float activateBlinkPercent = 0.2f;
    public float blinkInterval = 0.25f;
    public Color defaultColor;
    public Color[] blinkColors = [];
    public VisualItem[] visuals = [];

    private HealthBarKind _kind;
    private float _value = 1;
    private float _visualValue = 1;
    private float _prevValue = 1;
    private float _time;
    private bool _isAnimate;
    private float _blinkInterval;
    private int _blinkIndex;

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    } = 1;

    /// <summary>Both fills jump to a value that is set.</summary>
    public float Value
    {
        get => _value;
        set
        {
            (_value, _visualValue, _isAnimate) = (value, value, false);
            UpdateVisual();
        }
    }

    // Never stored, or a low player's bar would go on blinking once it is reused for an enemy.
    private bool IsBlink => _kind == HealthBarKind.Player && _value / MaxValue < activateBlinkPercent;

    public void SetKind(HealthBarKind aKind)
    {
        _kind = aKind;
        if (Array.Find(visuals, item => item.kind == aKind).spriteName is { } spriteName)
        {
            background.Color = defaultColor;
            fill.SpriteName = spriteName;
        }
    }

    /// <summary>The fill jumps to the value and the trailing one follows.</summary>
    public void SetValue(float aValue)
    {
        (_prevValue, _value, _isAnimate, _time) = (_value, aValue, true, 0);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        fill.Width = WidthAt(_value);
        previousFill.Width = WidthAt(_visualValue);
        if (!IsBlink)
        {
            background.Color = defaultColor;
        }
    }

    protected override void OnUpdate()
    {
        if (_isAnimate)
        {
            StepTrail();
        }

        if (IsBlink && blinkColors.Length > 0)
        {
            StepBlink();
        }
    }

    private float WidthAt(float aValue) => offset + MathF.Round(width * aValue / MaxValue);

    private void StepTrail()
    {
        _time += Clock.Delta;
        _visualValue = float.Lerp(_prevValue, _value, fillCurve.Evaluate(_time / fillDuration));
        _isAnimate = _time < fillDuration;
        UpdateVisual();
    }

    private void StepBlink()
    {
        _blinkInterval += Clock.Delta;
        if (_blinkInterval > blinkInterval)
        {
            _blinkIndex = (_blinkIndex + 1) % blinkColors.Length;
            background.Color = blinkColors[_blinkIndex];
            _blinkInterval = 0;
        }
    }

    /// <summary>The fill sprite of one kind of bar.</summary>
    public readonly record struct VisualItem(HealthBarKind kind, string? spriteName);
}
