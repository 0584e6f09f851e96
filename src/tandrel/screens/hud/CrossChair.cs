/*
 * ShotAnimation throws the parts to their outer positions at once, and OnUpdate then brings them
 * back along animationCurve over animationTime. A shot during the return starts it afresh from the
 * outside.
 */
namespace Kestrov;

/// <summary>A crosshair whose parts are kicked outward by a shot and then settle back.</summary>
public sealed class CrossChair : UIElement
{
    public Curve animationCurve = new();
    public float animationTime;
    public Item[] items = [];

    private bool _isAnimate;
    private float _time;

    public void ShotAnimation()
    {
        _time = Clock.Time;
        _isAnimate = true;
        Settle(0);
    }

    protected override void OnUpdate()
    {
        if (_isAnimate)
        {
            var elapsed = Clock.Time - _time;
            Settle(Maths.Clamp01(animationCurve.Evaluate(elapsed / animationTime)));
            // Tested after the parts are placed, so the first frame past the end still settles
            // them before updates stop.
            _isAnimate = elapsed <= animationTime;
        }
    }

    private void Settle(float aProgress)
    {
        foreach (var item in items)
        {
            item.transform.LocalPosition = Vector3.Lerp(item.outPos, item.defaultPos, aProgress);
        }
    }

    public readonly record struct Item(Transform transform, Vector3 defaultPos, Vector3 outPos);
}
