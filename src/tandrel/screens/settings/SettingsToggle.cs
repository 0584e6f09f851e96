/*
 * Draws a two-state switch from the states table and reports clicks. ClickHandler leaves _value
 * alone and raises EventChange with the toggle itself; the listener can answer through SetValue,
 * which slides, while setting Value jumps. Neither raises EventChange, so setting a value cannot
 * loop back to the listener. UpdateVisual does the drawing for both.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>An on/off switch. A click only reports itself: whoever listens decides on the new value.</summary>
public sealed class SettingsToggle : UIElement
{
    private const float DURATION = 0.25f;
    private const float KNOB_Y = -2;

    public delegate void SettingsToggleDelegate(SettingsToggle aToggle);

    public event SettingsToggleDelegate? EventChange;

    public SpriteWidget sprBackground = null!;
    public SpriteWidget sprIcon = null!;
    public SpriteWidget sprToggle = null!;
    public StateItem[] states = [];

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenPosition = new();
    private UIButtonTrigger? _trigger;
    private bool _value;

    public enum State
    {
        On,
        Off,
    }

    /// <summary>The switch jumps to a value that is set.</summary>
    public bool Value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateVisual(aAnimate: false);
        }
    }

    /// <summary>Slides the switch to the value.</summary>
    public void SetValue(bool aValue)
    {
        _value = aValue;
        UpdateVisual(aAnimate: true);
    }

    /// <summary>
    /// StateItem is a struct, so a state missing from the table gives not null but a default item:
    /// knob at 0, alpha 0, no icon name. The table therefore needs an entry for each state.
    /// </summary>
    public StateItem GetState(State aState) => Array.Find(states, item => item.state == aState);

    public void UpdateVisual(bool aAnimate)
    {
        var item = GetState(_value ? State.On : State.Off);
        var knobPosition = new Vector3(item.togglePosition, KNOB_Y, 0);
        // The icon has no tween and changes at once in both cases.
        sprIcon.SpriteName = item.iconSpriteName;
        if (aAnimate)
        {
            _tweenAlpha.Play(sprBackground.DoAlpha(item.backgroundAlpha, DURATION));
            _tweenPosition.Play(sprToggle.DoPosition(knobPosition, DURATION)).WithEase(Ease.OutSine);
        }
        else
        {
            sprBackground.Alpha = item.backgroundAlpha;
            sprToggle.Transform.LocalPosition = knobPosition;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _trigger = Require<UIButtonTrigger>();
        _trigger.EventClick += ClickHandler;
    }

    /// <summary>
    /// _trigger is null if OnCreated never ran.
    /// </summary>
    protected override void OnDestroyed() => _trigger?.EventClick -= ClickHandler;

    private void ClickHandler() => EventChange?.Invoke(this);

    /// <summary>How the switch looks in one state.</summary>
    /// <param name="togglePosition">The knob's local x.</param>
    public readonly record struct StateItem(State state, float togglePosition, float backgroundAlpha, string? iconSpriteName);
}
