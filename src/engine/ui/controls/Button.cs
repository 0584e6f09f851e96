using Engine.Tweening;

namespace Engine.UI;

/// <summary>Makes the widget on its object clickable, and shades a widget of choice while it is hovered or held.</summary>
public sealed class Button : Component, IHoverListener, IPressListener, IClickListener
{
    private const float HoverShade = 0.94f;
    private const float PressShade = 0.8f;
    private const float ShadeDuration = 0.1f;

    private readonly TweenSlot _tween = new();
    private Color? _restColor;
    private bool _isOver;

    public event Action? Clicked;

    /// <summary>The widget that is shaded, if any.</summary>
    public Widget? TweenTarget { get; set; }

    public void OnHover(bool isOver)
    {
        _isOver = isOver;
        OnPress(false);
    }

    public void OnPress(bool isDown) => Shade(isDown ? PressShade : _isOver ? HoverShade : 1);

    public void OnClick() => Clicked?.Invoke();

    protected override void OnCreated() => Require<Widget>().CatchesPointer = true;

    private void Shade(float shade)
    {
        if (TweenTarget is not { } target)
        {
            return;
        }

        var shaded = (_restColor ??= target.Color).Scaled(shade);
        _tween.Play(Tween.To(() => target.Color, color => target.Color = color.WithAlpha(target.Alpha), shaded, ShadeDuration))
            .OwnedBy(Transform);
    }
}
