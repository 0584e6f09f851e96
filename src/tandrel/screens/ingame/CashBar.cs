/*
 * Keeps a target and a displayed amount apart: Value moves only the target, which OnUpdate then
 * chases, while SetValue sets both and so skips the counting.
 */
using Engine.UI;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>The player's money, as a number that counts up to each new amount.</summary>
public sealed class CashBar : SlidingBar
{
    public Label label = null!;
    public float animateSpeed;

    private CountingLabel _counter;
    private float _currentValue;
    private float _displayValue;

    public float Value
    {
        get => _currentValue;
        set => _currentValue = TamMath.Equal(_currentValue, value) ? _currentValue : value;
    }

    public void SetValue(int aValue)
    {
        _displayValue = _currentValue = aValue;
        _counter.Show(label, aValue);
    }

    protected override void OnUpdate()
    {
        // Within 0.5 of the target it snaps, so 99.6 on the way to 100 becomes 100.
        _displayValue = Approach.Step(_displayValue, _currentValue, animateSpeed * Clock.Delta, aSnapWithin: 0.5f);
        _counter.Show(label, _displayValue);
    }
}
