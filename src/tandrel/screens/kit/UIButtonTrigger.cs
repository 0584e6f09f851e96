/*
 * Receives hover, press and click messages and, unless IsDisabled is set, passes them on as
 * events, with a scale tween on press and a sound on click. Setting IsDisabled or IsLoading
 * redraws the button through UpdateVisual. Fade and ShowImmediately control visibility and share
 * _tweenFade. OnCreated injects the sound manager, which OnClick needs, while the widget is looked
 * up on first use, even if that comes earlier.
 */
using Engine.Tweening;
using Engine.UI;
using Sorvi.Audio;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>The button of every screen: it turns pointer messages into a press animation, a click sound and events.</summary>
public class UIButtonTrigger : Component, IHoverListener, IPressListener, IClickListener
{
    private const float DISABLED_ALPHA = 0.8f;
    private const float PRESSED_SCALE = 0.9f;
    private const float FADE_DURATION = 0.25f;

    public delegate void TriggerDelegate();

    public event TriggerDelegate? EventOver;
    public event TriggerDelegate? EventOut;
    public event TriggerDelegate? EventDown;
    public event TriggerDelegate? EventUp;
    public event TriggerDelegate? EventClick;

    public string clickSoundName = "button_click";
    public bool isAnimate = true;
    public Label? label;
    public PreloaderView? preloader;
    public SpriteWidget? icon;

    /// <summary>
    /// Pressing and fading have a slot each, so a press can animate the scale while a fade is still
    /// changing the alpha.
    /// </summary>
    private readonly TweenSlot _tween = new();
    private readonly TweenSlot _tweenFade = new();
    private Widget? _widget;

    [Inject]
    private SoundManager _soundManager = null!;

    public Widget Widget
    {
        get
        {
            Initialize();
            return _widget!;
        }
    }

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    public bool Active
    {
        get;
        set => Owner.Active = field = value;
    } = true;

    public bool IsDisabled
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>
    /// Swaps the icon for the preloader but does not stop clicks, since the handlers test
    /// IsDisabled alone.
    /// </summary>
    public bool IsLoading
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    public string Caption
    {
        get => label?.Text ?? "";
        set
        {
            // Without a label a write is dropped with a warning, while a read gives an empty
            // string.
            if (label is null)
            {
                TDebug.Warning($"Button `{Name}` has no assigned label!", "[ButtonTrigger]");
                return;
            }

            label.Text = value;
        }
    }

    public virtual void Initialize()
    {
        // The null check lets each read of Widget call this, with the lookup and the change to
        // Button done just once.
        if (_widget is null)
        {
            _widget = Require<Widget>();
            Get<Button>()?.TweenTarget = null;
        }
    }

    public void UpdateVisual()
    {
        Alpha = IsDisabled ? DISABLED_ALPHA : 1;
        Get<ScalePulse>()?.Enabled = !IsDisabled;
        preloader?.Owner.Active = IsLoading;
        icon?.Owner.Active = !IsLoading;
    }

    /// <summary>Activates the button and fades it in, or fades it out and then deactivates it.</summary>
    public void Fade(bool aVisible)
    {
        if (aVisible)
        {
            Active = true;
            _tweenFade.Play(this.DoAlpha(0, 1, FADE_DURATION)).WithEase(Ease.OutSine);
        }
        else
        {
            // Starts from the current alpha, 0.8 on a disabled button, and keeps the object active
            // until the 0.25 seconds are over.
            _tweenFade.Play(this.DoAlpha(0, FADE_DURATION)).WithEase(Ease.InSine).Then(() => Active = false);
        }
    }

    /// <summary>Also stops a fade-out, which would otherwise take the button away again.</summary>
    public void ShowImmediately()
    {
        _tweenFade.Kill();
        (Alpha, Active) = (1, true);
    }

    public void OnHover(bool aIsOver)
    {
        if (!IsDisabled)
        {
            (aIsOver ? EventOver : EventOut)?.Invoke();
        }
    }

    public void OnPress(bool aIsDown)
    {
        if (IsDisabled)
        {
            return;
        }

        if (isAnimate)
        {
            // Going down takes 0.1 seconds to reach 0.9, and coming up 0.25 to return to 1; the
            // event below does not wait for either.
            _tween.Play(Transform.ScaleTo(aIsDown ? PRESSED_SCALE : 1, aIsDown ? 0.1f : 0.25f)).WithEase(Ease.OutCubic);
        }

        (aIsDown ? EventDown : EventUp)?.Invoke();
    }

    public void OnClick()
    {
        if (IsDisabled)
        {
            return;
        }

        // An empty name makes a silent button; EventClick is raised either way.
        if (!string.IsNullOrEmpty(clickSoundName))
        {
            _soundManager.PlayAudioClip(clickSoundName, 1, false);
        }

        EventClick?.Invoke();
    }

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        Initialize();
    }
}
