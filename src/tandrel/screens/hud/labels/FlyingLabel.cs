using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>A short text that pops up, rises and fades.</summary>
public sealed class FlyingLabel : UIElement
{
    public string kind = "Default";
    public float initialLifeTime = 1;
    public float flyingSpeed = 10;
    public string prefix = "";
    public string postfix = "";

    /// <summary>The point of the world that it is locked to, or zero.</summary>
    public Vector3 spawnPosition;

    /// <summary>Where on the screen it last popped up.</summary>
    public Vector3 spawnPositionUI;

    public Vector3 spawnOffset;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenScale = new();

    public float LifeTime { get; set; }

    /// <summary>Still true while it fades out.</summary>
    public bool IsVisible { get; private set; }

    public bool IsFree { get; private set; } = true;

    public Vector3 WorldPosition { get; set; }

    public int Value
    {
        get;
        set => Caption = $"{prefix}{field = value}{postfix}";
    }

    public string Caption
    {
        get => Require<Label>().Text;
        set => Require<Label>().Text = value;
    }

    public void Show()
    {
        (IsVisible, IsFree, LifeTime) = (true, false, initialLifeTime);
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, 0.5f)).WithEase(Ease.OutCirc);
        _tweenScale.Play(Widget.DoScale(Vector3.Zero, Vector3.One, 0.25f)).WithEase(Ease.OutBack);
    }

    public void Hide()
    {
        IsFree = true;
        _tweenAlpha.Play(Widget.DoAlpha(0, 1)).WithEase(Ease.InCubic).Then(() => Active = IsVisible = false);
    }
}
