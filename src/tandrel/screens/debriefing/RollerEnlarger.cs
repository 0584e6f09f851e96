using Engine.UI;
using Tamrel.Tasks;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>A needle that swings to and fro over a scale of reward multipliers.</summary>
public sealed class RollerEnlarger : UIElement
{
    public float lowerAngle = -40;
    public float upperAngle = 40;
    public Transform pivot = null!;
    public Curve curve = new();
    public float animationSpeed = 4;
    public Label lblValue = null!;

    /// <summary>The stretches of the scale, one after the other from its lower end.</summary>
    public FactorItem[] factors = [];

    private TamTaskManager? _tm;
    private float _animationTime;
    private float _angle;

    public bool IsAnimate => _tm is not null;

    public void Animate(bool aValue)
    {
        if (aValue)
        {
            _tm ??= TamTaskManager.Do(true).Task(() => SwingTo(1)).Task(() => SwingTo(0));
        }
        else
        {
            _tm?.Kill();
            _tm = null;
        }
    }

    public void Reset()
    {
        _animationTime = 0.5f;
        UpdateAngle();
    }

    public void UpdateAngle()
    {
        _angle = TamAngle.LerpDeg(lowerAngle, upperAngle, curve.Evaluate(_animationTime));
        pivot.LocalEulerAngles = new Vector3(0, 0, _angle);
    }

    /// <summary>The multiplier under the needle as it is drawn, though the swing itself is already a frame further on.</summary>
    public float GetFactor()
    {
        var along = _angle + Math.Abs(lowerAngle);
        var start = 0f;
        foreach (var item in factors)
        {
            if (along >= start && along <= start + item.length)
            {
                return item.coef;
            }

            start += item.length;
        }

        return 1;
    }

    public void SetValue(string aValue) => lblValue.Text = aValue;

    protected override void OnDestroyed() => Animate(false);

    private bool SwingTo(float aEnd)
    {
        UpdateAngle();
        _animationTime = Maths.MoveTowards(_animationTime, aEnd, animationSpeed * Clock.Delta);
        return _animationTime == aEnd;
    }

    /// <param name="length">The degrees of the scale that pay this multiplier.</param>
    public readonly record struct FactorItem(float length, float coef);
}
