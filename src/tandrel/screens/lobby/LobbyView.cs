/*
 * Slides the lobby's bars in and out while fading the whole widget, and relays the settings button
 * as EventSettings. Show and Hide each start three tweens of equal length, in slots they share,
 * and UpdateVisual puts the bottom bar where the current heights ask for it.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The lobby's two bars, which slide in from the top and the bottom and leave the scene between them in view.</summary>
public sealed class LobbyView : TopBarView
{
    private const float DURATION = 0.5f;

    public event Action? EventSettings;

    public Widget bottom = null!;
    public Label lblLevel = null!;
    public UIButtonTrigger btnSettings = null!;

    private readonly TweenSlot _tweenTop = new();
    private readonly TweenSlot _tweenBottom = new();
    private readonly TweenSlot _tweenAlpha = new();

    public int CurrentLevel
    {
        get;
        set => lblLevel.Text = $"Level {field = value}";
    }

    /// <summary>
    /// Take a bar 200 high, centred on its position, in a widget 1000 high. Shown is (200 - 1000) /
    /// 2 - 20 = -420, with 20 units of the bar below the edge at -500; hidden is -600, where its
    /// top just touches that edge.
    /// </summary>
    private Vector3 BottomShown => new(0, (bottom.Height - Widget.Height) / 2 - 20, 0);

    private Vector3 BottomHidden => new(0, -(bottom.Height + Widget.Height) / 2, 0);

    public void Show()
    {
        AddHandlers();
        Active = true;
        _tweenBottom.Play(bottom.DoPosition(BottomHidden, BottomShown, DURATION)).WithEase(Ease.OutCubic);
        _tweenTop.Play(top.DoPosition(TopHidden, TopShown, DURATION)).WithEase(Ease.OutCubic);
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, DURATION)).WithEase(Ease.OutSine);
    }

    public void Hide()
    {
        RemoveHandlers();
        _tweenBottom.Play(bottom.DoPosition(BottomHidden, DURATION)).WithEase(Ease.OutCubic);
        _tweenTop.Play(top.DoPosition(TopHidden, DURATION)).WithEase(Ease.OutCubic);
        // The fade lasts as long as the slides, so the bars are gone when the view goes inactive.
        _tweenAlpha.Play(Widget.DoAlpha(0, DURATION)).WithEase(Ease.OutCubic).Then(() => Active = false);
    }

    public override void UpdateVisual(Vector2 aScreenSize, float aScale)
    {
        base.UpdateVisual(aScreenSize, aScale);
        bottom.Transform.LocalPosition = BottomShown;
    }

    protected override void Subscribe() => btnSettings.EventClick += SettingsHandler;

    protected override void Unsubscribe() => btnSettings.EventClick -= SettingsHandler;

    private void SettingsHandler() => EventSettings?.Invoke();
}
