/*
 * Creates a TouchStickView under the UI root when added to the engine and destroys the view's
 * owner when removed. The other members pass straight through to that view, so they work only
 * after AddedToEngine has run. Methods such as SetEnable and OnTouch return the controller, so
 * that calls can be chained.
 */
using Engine.UI;
using Tamrel.Core;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>A joystick that appears wherever the finger goes down. Kept invisible, it just reports a touch anywhere.</summary>
public sealed class TouchStickController : ISystem, IController
{
    private TouchStickView _view = null!;

    [Inject]
    public UIRoot UiRoot { get; set; } = null!;

    /// <summary>The height at which the stick rests, as a share of the screen's.</summary>
    public float StickOffset
    {
        get => _view.StickOffset;
        set => _view.StickOffset = value;
    }

    public Vector2 Direction => _view.Direction;

    public float Angle => _view.Angle;

    /// <summary>
    /// From 0 at the centre to 1 at the rim. After a release it dies away over several frames,
    /// while Direction is zero at once.
    /// </summary>
    public float Force => _view.Distance;

    public bool IsTouched => _view.IsTouched;

    public void AddedToEngine()
    {
        // Injection comes first, because it supplies the UiRoot that the view is created under.
        TamInject.Inject(this);
        _view = ObjectFactory.Create<TouchStickView>(ViewResource.PathOf<TouchStickView>(), UiRoot.Transform)!;
    }

    public void RemovedFromEngine() => _view.Owner.Destroy();

    public void Show() => _view.Show();

    public void Hide() => _view.Hide();

    public TouchStickController Reset()
    {
        _view.Reset();
        return this;
    }

    public TouchStickController SetEnable(bool aEnable)
    {
        _view.SetEnable(aEnable);
        return this;
    }

    public TouchStickController SetVisible(bool aVisible)
    {
        _view.SetVisible(aVisible);
        return this;
    }

    public TouchStickController OnTouch(TouchStickView.TouchStickViewDelegate? aCallback)
    {
        _view.OnTouch(aCallback);
        return this;
    }

    public TouchStickController OnRelease(TouchStickView.TouchStickViewDelegate? aCallback)
    {
        _view.OnRelease(aCallback);
        return this;
    }
}
