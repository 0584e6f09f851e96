/*
 * Follows one finger at a time: Grab puts the stick under it and stores its touch ID, OnDrag turns
 * its travel into Direction and Distance, and Release sends the stick back to rest. A drag or a
 * lift counts only if it comes from the stored ID. After a release OnUpdate brings the knob back
 * to the centre frame by frame. Initialize must run first, since it injects the
 * ResizeScreenHandler that the placing relies on.
 */
using Engine.Tweening;
using Engine.UI;
using Tamrel.Core;
using Tamrel.Inject;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>The touch stick's ring and knob, on a widget wide enough to catch a press anywhere on the screen.</summary>
public sealed class TouchStickView : UIElement, IPressListener, IDragListener
{
    private const float RETURN_SPEED = 4;

    public delegate void TouchStickViewDelegate();

    public event TouchStickViewDelegate? EventTouch;
    public event TouchStickViewDelegate? EventRelease;

    public Transform container = null!;
    public SpriteWidget sprStick = null!;
    public SpriteWidget sprBackground = null!;
    public float maxAlpha = 0.4f;
    public float radius;

    private readonly TweenSlot _tweenTotalAlpha = new();
    private readonly TweenSlot _tweenStick = new();
    private readonly TweenSlot _tweenBackground = new();
    private readonly TweenSlot _tweenPosition = new();
    private TouchStickViewDelegate? _touchCallback;
    private TouchStickViewDelegate? _releaseCallback;
    private Vector2 _deltaPos;
    private float _dist;
    private int? _currentTouchID;
    private bool _isEnabled = true;
    private bool _isInit;

    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    /// <summary>
    /// The initial 0.2 goes straight to the backing field and not through the setter, which would
    /// need the ResizeScreenHandler before it is injected.
    /// </summary>
    public float StickOffset
    {
        get;
        set
        {
            field = value;
            ResetJoystickPosition();
        }
    } = 0.2f;

    /// <summary>The way the knob is pushed, of length 1 at the rim.</summary>
    public Vector2 Direction { get; private set; }

    public float Angle => TamAngle.BetweenDeg(Direction);

    public float Distance => _dist / radius;

    public bool IsTouched { get; private set; }

    public bool IsVisible { get; private set; }

    public Vector2 StickPosition { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        if (!_isInit)
        {
            _isInit = true;
            TamInject.Inject(this);
            ResizeScreenHandler.OnResizeEvent(ResizeHandler);
            sprStick.Alpha = sprBackground.Alpha = maxAlpha;
            Reset();
        }
    }

    public void Show()
    {
        if (!IsVisible)
        {
            IsVisible = true;
            ResetJoystickPosition();
            // The fade checks IsVisible when the delay is over, so it does nothing if the stick
            // has been hidden meanwhile.
            TamDelayed.Call(0.2f, () => FadeWhileInView(1, 0.1f, Ease.OutCubic));
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            // Cleared before OnPress, so that the dimming in Release is skipped and only the fade
            // to 0 below plays.
            IsVisible = false;
            OnPress(false);
            _tweenTotalAlpha.Play(Widget.DoAlpha(0, 0.1f)).WithEase(Ease.InCubic);
        }
    }

    public void SetEnable(bool aEnable)
    {
        Widget.CatchesPointer = _isEnabled = aEnable;
        if (!aEnable)
        {
            Reset();
        }
    }

    /// <summary>
    /// Fades just the two sprites. IsVisible and CatchesPointer stay as they are, so an invisible
    /// stick can still report touches.
    /// </summary>
    public void SetVisible(bool aVisible)
    {
        _tweenBackground.Play(sprBackground.DoAlpha(aVisible ? maxAlpha : 0, 0.1f));
        _tweenStick.Play(sprStick.DoAlpha(aVisible ? maxAlpha : 0, 0.1f));
    }

    /// <summary>
    /// Keeps one callback, for the next touch alone; a later call replaces it and null clears it.
    /// </summary>
    public void OnTouch(TouchStickViewDelegate? aCallback) => _touchCallback = aCallback;

    public void OnRelease(TouchStickViewDelegate? aCallback) => _releaseCallback = aCallback;

    public void Reset()
    {
        sprStick.Transform.LocalPosition = Vector3.Zero;
        StickPosition = Vector2.Zero;
        _dist = 0;
        ResetJoystickPosition();
    }

    public void ResetJoystickPosition()
    {
        Direction = Vector2.Zero;
        IsTouched = false;
        // An offset of 0.5 is the middle: with 0.2 and a height of 1000 the stick rests at (0.2 -
        // 0.5) * 1000 = -300.
        var rest = new Vector3(0, (StickOffset - 0.5f) * ResizeScreenHandler.Height, 0);
        _tweenPosition.Play(Widget.DoPosition(rest, 0.25f)).WithEase(Ease.OutCubic);
    }

    /// <summary>Brightens the stick, as under a finger.</summary>
    public void Over() => FadeWhileInUse(0.75f, 0.25f, Ease.OutCubic);

    /// <summary>Dims the stick, as once it is let go.</summary>
    public void Out() => FadeWhileInUse(0.1f, 0.5f, Ease.InCubic);

    public void UpdateValue(Vector3 aValue) => StickPosition = aValue.XY / radius;

    public void OnPress(bool aIsDown)
    {
        if (_isEnabled && aIsDown && !IsTouched)
        {
            Grab();
        }
        else if (_isEnabled && !aIsDown && UICamera.CurrentTouchId == _currentTouchID)
        {
            Release();
        }
    }

    public void OnDrag(Vector2 aDelta)
    {
        if (_isEnabled && UICamera.CurrentTouchId == _currentTouchID)
        {
            // Turns screen pixels into UI units. The sum is not capped, so with a radius of 100 a
            // pull of 150 holds the knob at the rim until the finger has come back by more than
            // 50.
            _deltaPos += aDelta * ResizeScreenHandler.Width / Screen.Width;
            _dist = Math.Min(_deltaPos.Length(), radius);
            Direction = _deltaPos.Normalized * Distance;
            sprStick.Transform.LocalPosition = new Vector3(Direction * radius, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsTouched)
        {
            // At 60 frames a second the share is 4 / 60, so a _dist of 30 goes to 28 in one frame.
            // Direction is zero by now, so the knob's own position tells which way it lies.
            _dist = TamMath.Lerp(_dist, 0, RETURN_SPEED * Clock.Delta);
            sprStick.Transform.LocalPosition = sprStick.Transform.LocalPosition.Normalized * _dist;
        }
    }

    private void ResizeHandler(Vector2 aScreenSize, float aScale)
    {
        // ResetJoystickPosition clears IsTouched and Direction, so a stick that is held must not
        // go through it.
        if (!IsTouched)
        {
            ResetJoystickPosition();
        }
    }

    private void Grab()
    {
        _tweenTotalAlpha.Kill();
        _tweenPosition.Kill();
        var size = new Vector2(ResizeScreenHandler.Width, ResizeScreenHandler.Height);
        // Maps the pointer to coordinates centred on the screen: in a UI 1000 wide, a press a
        // quarter of the way across gives 250 - 500 = -250.
        container.LocalPosition = new Vector3(Input.PointerPosition / Screen.Size * size - size / 2, 0);
        (_currentTouchID, IsTouched, _deltaPos) = (UICamera.CurrentTouchId, true, Vector2.Zero);
        Over();
        EventTouch?.Invoke();
        OneShot.Take(ref _touchCallback)?.Invoke();
    }

    private void Release()
    {
        _currentTouchID = null;
        ResetJoystickPosition();
        Out();
        EventRelease?.Invoke();
        OneShot.Take(ref _releaseCallback)?.Invoke();
    }

    private void FadeWhileInUse(float aAlpha, float aDuration, Ease aEase)
    {
        if (_isEnabled)
        {
            FadeWhileInView(aAlpha, aDuration, aEase);
        }
    }

    private void FadeWhileInView(float aAlpha, float aDuration, Ease aEase)
    {
        if (IsVisible)
        {
            _tweenTotalAlpha.Play(Widget.DoAlpha(aAlpha, aDuration)).WithEase(aEase);
        }
    }
}
